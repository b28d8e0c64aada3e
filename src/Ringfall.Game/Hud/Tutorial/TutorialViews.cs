namespace Ringfall.Game.Hud.Tutorial;

/// <summary>The tutorial's share of the match canvas; in any other match it stays hidden.</summary>
public sealed record TutorialViews(TutorialUiController Ui, TutorialTextController Text, TutorialProgressUI Progress);
