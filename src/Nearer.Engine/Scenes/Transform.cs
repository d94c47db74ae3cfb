using System.Numerics;

namespace Nearer.Engine.Scenes;

/// <summary>
/// Position, rotation and scale of an object relative to its parent. World: x right, y up, z away
/// from the viewer; Euler angles in degrees, applied z, then x, then y.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Changed(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; Changed(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Changed(); }
    }

    public Quaternion LocalRotation
    {
        get => EulerToQuaternion(_localEuler);
        set => LocalEulerAngles = QuaternionToEuler(value);
    }

    /// <summary>The turn in the world: the parents' turns and its own.</summary>
    public Quaternion Rotation
    {
        // Products apply right to left: its own turn first, then the parents'.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world Euler angles in degrees, each 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => QuaternionToEuler(Rotation);
        set => Rotation = EulerToQuaternion(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Inverse(Parent.WorldMatrix));
    }

    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, Inverse(WorldMatrix));

    /// <summary>Moves under a new parent, by default keeping the world position (not rotation or scale).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException($"'{GameObject.Name}' cannot become its own descendant");
        var world = Position;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (worldPositionStays)
            Position = world;
        GameObject.ParentChanged();
        Changed();
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? GameObject.RootIndex;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Changed();
    }

    /// <summary>A direct child by name, or a descendant by a path such as "Panel/Music".</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            t = t._children.FirstOrDefault(c => c.GameObject.Name == part);
            if (t is null)
                return null;
        }
        return t;
    }

    public IEnumerable<Transform> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children.ToArray())
            foreach (var t in child.SelfAndDescendants())
                yield return t;
    }

    internal void DetachForDestroy() => Parent?._children.Remove(this);

    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        const float r = MathF.PI / 180f;
        var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * r);
        var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * r);
        var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * r);
        // Quaternion products apply right to left: z first, then x, then y.
        return y * x * z;
    }

    /// <summary>
    /// Euler angles in degrees (z, then x, then y), each 0 to 360, of a turn. Looking straight up or
    /// down the roll is folded into the yaw.
    /// </summary>
    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(q));
        // Rows are the turned axes: the third is forward, the second up.
        var sinPitch = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sinPitch), y, z;
        if (MathF.Abs(sinPitch) < 0.99999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        const float d = 180f / MathF.PI;
        return new Vector3(Wrap(x * d), Wrap(y * d), Wrap(z * d));
    }

    private static float Wrap(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0)
            a += 360f;
        // Keeps a turn of almost nothing at 0 rather than at 359.9999.
        return a >= 359.9995f ? 0 : a;
    }

    private static Matrix4x4 Inverse(Matrix4x4 m)
    {
        // A scale of 0 on an axis is common (flat 2D objects); invert what can be inverted.
        if (Matrix4x4.Invert(m, out var inv))
            return inv;
        var fixedM = m;
        if (MathF.Abs(fixedM.M11) < 1e-6f && MathF.Abs(fixedM.M12) < 1e-6f && MathF.Abs(fixedM.M13) < 1e-6f) fixedM.M11 = 1;
        if (MathF.Abs(fixedM.M21) < 1e-6f && MathF.Abs(fixedM.M22) < 1e-6f && MathF.Abs(fixedM.M23) < 1e-6f) fixedM.M22 = 1;
        if (MathF.Abs(fixedM.M31) < 1e-6f && MathF.Abs(fixedM.M32) < 1e-6f && MathF.Abs(fixedM.M33) < 1e-6f) fixedM.M33 = 1;
        return Matrix4x4.Invert(fixedM, out inv) ? inv : Matrix4x4.Identity;
    }

    private void Changed() => GameObject.World.MarkChanged();
}
