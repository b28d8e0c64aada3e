using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Physics;

/// <summary>A shape in the physics world that follows its object's position, rotation and scale.</summary>
public abstract class Volume(ColliderShape shape, Vector3 center) : Component
{
    private PlacedShape _placed;
    private bool _hasMoved = true;

    /// <summary>The layers that it meets; two volumes meet only when each accepts the other's layer.</summary>
    public int Meets { get; set; } = LayerMask.All;

    /// <summary>Counts up across the world with every switching on: a steady order, and a mark of each life.</summary>
    internal long Serial { get; private set; }

    internal ref readonly PlacedShape Placed
    {
        get
        {
            if (_hasMoved)
            {
                _hasMoved = false;
                _placed = new PlacedShape(shape.Scaled(WorldScale()), Owner.ToWorld(center), Owner.Rotation);
            }

            return ref _placed;
        }
    }

    internal bool IsIn(int layerMask) => (layerMask & LayerMask.Of(Owner.Layer)) != 0;

    internal bool CanMeet(Volume other) => IsIn(other.Meets) && other.IsIn(Meets);

    protected override void OnCreated() => Owner.OnPoseChanged += OnMoved;

    protected override void OnEnabled() => Serial = Engine.Physics.NextSerial();

    private protected virtual void OnMoved() => _hasMoved = true;

    private Vector3 WorldScale()
    {
        ref readonly var matrix = ref Owner.WorldMatrix;
        return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
    }
}
