using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Input;

/// <summary>A turning sensor of the device, when it has one (a route may hand in its own).</summary>
public interface IGyroDevice
{
    /// <summary>Radians per second about the device's x, y and z axes, with its drift taken out.</summary>
    Vector3 RotationRate { get; }

    Vector3 Gravity => new(0, -1, 0);

    Vector3 UserAcceleration => Vector3.Zero;
}

/// <summary>
/// The gyroscope as the game asks for it. Enabling it takes only where the device has one; on a
/// desk there is none, so it reads back disabled, and dragging with the right button stands in for
/// turning the phone: across turns it about its upright axis, up and down tilts it.
/// </summary>
public sealed class Gyroscope(InputState input)
{
    /// <summary>Summed units of turn for one virtual pixel of a right-button drag in one frame.</summary>
    public const float DragRate = 0.1f;

    /// <summary>The pointer that turns the phone on a desk: the right mouse button.</summary>
    public const int TurningPointer = 1;

    private bool _wanted;

    public IGyroDevice? Device { get; set; }

    /// <summary>On only where there is a device to switch on.</summary>
    public bool Enabled
    {
        get => _wanted && Device is not null;
        set => _wanted = value;
    }

    /// <summary>Seconds between readings; a reading is asked for every frame, so it only records the wish.</summary>
    public float UpdateInterval { get; set; } = 1 / 60f;

    public Vector3 RotationRateUnbiased => Device is { } d ? (Enabled ? d.RotationRate : Vector3.Zero) : Drag();

    public Vector3 RotationRate => RotationRateUnbiased;

    public Vector3 Gravity => Device is { } d && Enabled ? d.Gravity : new Vector3(0, -1, 0);

    public Vector3 UserAcceleration => Device is { } d && Enabled ? d.UserAcceleration : Vector3.Zero;

    // Right to look right: the phone's turn to the right is a negative rate about its y axis;
    // up to look up: tilting its top away is a positive rate about x.
    private Vector3 Drag()
    {
        foreach (var t in input.Touches)
            if (t.FingerId == TurningPointer)
                return new Vector3(t.Delta.Y, -t.Delta.X, 0) * DragRate;
        return Vector3.Zero;
    }

    public static Gyroscope Of(World world) => world.Service<Gyroscope>();
}
