using Ringfall.Engine;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>An endless row of cells that runs to the left and slows until it stands.</summary>
public sealed class RouletteReel(int cellCount, float cellWidth, float descraseSpeed)
{
    // A decay toward zero would never arrive.
    private const float SpeedLimit = -100f;

    private readonly float[] _positions = [.. Enumerable.Range(0, cellCount).Select(cell => cell * cellWidth)];
    private int _lastElement = cellCount - 1;

    public float Speed { get; set; }

    public bool IsMoving => Speed > 0f;

    /// <summary>Where the left edge of a cell is.</summary>
    public float PositionOf(int cell) => _positions[cell];

    /// <summary>True when a cell has left the row and come round to its other end.</summary>
    public bool Step(float deltaTime)
    {
        int? gone = null;
        for (var cell = 0; cell < cellCount; cell++)
        {
            _positions[cell] -= Speed * deltaTime;
            if (_positions[cell] < -cellWidth)
                gone = cell;
        }

        Speed = float.Lerp(Speed, SpeedLimit, Scalars.Clamp01(descraseSpeed * deltaTime));
        if (gone is not { } recycled)
            return false;

        _positions[recycled] = _positions[_lastElement] + cellWidth;
        _lastElement = recycled;
        return true;
    }

    public void RunOut()
    {
        while (IsMoving)
            Step(1f / GameEngine.TicksPerSecond);
    }

    public int CellNearestTo(float x) =>
        Enumerable.Range(0, cellCount).MinBy(cell => MathF.Abs(_positions[cell] + cellWidth / 2f - x));
}
