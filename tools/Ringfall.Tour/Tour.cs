
namespace Ringfall.Tour;

/// <summary>A walk through some screens. A wordy one is taken in Russian too, whose texts run longest.</summary>
internal sealed record Tour(string Name, Action<Studio> Run, bool IsWordy = false);
