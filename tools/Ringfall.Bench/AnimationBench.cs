using Ringfall.Driver;

namespace Ringfall.Bench;

/// <summary>Ten figures hold rifles and run, each between two of the eight directions.</summary>
internal static class AnimationBench
{
    private const int Figures = 10;

    public static void Run(Report report, string[] arguments)
    {
        using var rig = new GameRig();
        for (var i = 0; i < Figures; i++)
        {
            var figure = new Mannequin(rig, Vector3.UnitX * 3f * i);
            figure.Arm("M16");
            figure.Run(0.9f * MathF.Sin(i + 1f), 0.9f * MathF.Cos(i + 1f));
        }

        TickCost.Measure(report, rig);
    }
}
