using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level8;

/// <summary>
/// Turns a Ferris wheel picture and keeps its cabins hanging upright on the rim.
/// </summary>
public sealed class MyWheelAnimation : Component
{
    /// <summary>Degrees per second; positive turns anticlockwise.</summary>
    public float RotateSpeed { get; set; }
    public GameObject? OrignalPoint { get; set; }
    /// <summary>The template each cabin is made from.</summary>
    public string OriginalCar { get; set; } = "";
    public GameObject? RotateParts { get; set; }
    public int CarNum { get; set; }
    /// <summary>The rim's radius in the object's own units.</summary>
    public float Radius { get; set; }
    public List<GameObject> Cars { get; } = [];

    private float _started;

    protected override void Start()
    {
        _started = World.Clock.Time;
        if (OriginalCar.Length == 0)
            return;
        for (var i = 0; i < CarNum; i++)
        {
            var car = World.Service<ContentScenes>().Instantiate(World, OriginalCar);
            car.Transform.SetParent(Transform, worldPositionStays: true);
            Cars.Add(car);
        }
        PlaceCars();
    }

    protected override void Update()
    {
        PlaceCars();
        if (RotateParts is { } parts)
            parts.Transform.LocalEulerAngles += new Vector3(0, 0, RotateSpeed * World.Clock.DeltaTime);
    }

    private void PlaceCars()
    {
        if (Cars.Count == 0)
            return;
        var centre = OrignalPoint?.Transform.Position ?? Transform.Position;
        var b = RotateSpeed * (World.Clock.Time - _started) % 360f;
        var r = Radius * Transform.LocalScale.X;
        for (var i = 0; i < Cars.Count; i++)
        {
            var angle = (b + 360f / Cars.Count * i) * MathF.PI / 180f;
            Cars[i].Transform.Position = centre + new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), 0);
        }
    }
}
