/*
 * Caches the world matrix and rotation, and recomputes them only when they are read after a
 * change. Setting a local value marks the object and its descendants stale through InvalidatePose,
 * and a read brings them up to date through RefreshPose. The world setters convert their value to
 * a local one, so the local values remain the only source.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Scenes;

public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _poseIsStale = true;

    /// <summary>Raised by the first change of the world pose since it was last read.</summary>
    internal event Action? OnPoseChanged;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Takes local points to the world, in the row-vector order of <see cref="Matrix4x4"/>.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // Undoes the parent's turn, with the conjugate as inverse for a unit quaternion: under a
        // parent at 90° about Y, a wanted 120° is stored as 30°.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// A zero scale on any axis leaves the matrix without an inverse, and the result is then zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, so the walk can end here.
        if (_poseIsStale)
            return;

        // Set before the event, so that a listener that reads the pose gets the new one.
        _poseIsStale = true;
        OnPoseChanged?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        // Reading the parent refreshes it first, so a fresh object never sits below a stale one,
        // which InvalidatePose relies on to stop early.
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Quaternion products apply the right factor first, hence the opposite order to the
        // matrices.
        _worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        _poseIsStale = false;
    }
}
