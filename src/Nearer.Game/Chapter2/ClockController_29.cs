using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter2;

/// <summary>
/// The wall clock of the room across three eras: a digital face with AM/PM and a blinking colon,
/// and two hands. It runs one minute per real minute from the time last set.
/// </summary>
public sealed class ClockController_29 : Component
{
    public GameObject? Pointer_hour { get; set; }
    public GameObject? Pointer_min { get; set; }
    public Text? TextDigital_time { get; set; }
    public Text? TextDigital_am { get; set; }
    public Text? TextDigital_pm { get; set; }
    public float timeStartLevel { get; private set; }
    public float timeStartChange { get; private set; }
    public int timehour { get; set; } = 14;
    public int timemin { get; set; } = 32;

    private float Now => World.Clock.Time;

    protected override void Start()
    {
        timeStartLevel = Now;
        timeStartChange = Now;
        Show();
    }

    protected override void Update() => Show();

    public void ChangeTime(int hour, int minute)
    {
        (timehour, timemin) = (hour, minute);
        timeStartChange = Now;
        Show();
    }

    public (int Hour, int Minute) GetTime() => (timehour, timemin);

    /// <summary>The face for a set time and the seconds since it was set.</summary>
    public static (string Time, string Am, string Pm) Face(int hour, int minute, float elapsed)
    {
        var n = minute + (int)MathF.Floor(elapsed / 60);
        var h = ((hour + FloorDiv(n, 60)) % 24 + 24) % 24;
        var m = (n % 60 + 60) % 60;
        // From noon on it is afternoon: twelve o'clock reads 12 PM, one o'clock 01 PM.
        var afternoon = h >= 12;
        var shown = h > 12 ? h - 12 : h;
        var colon = (int)MathF.Floor(2 * elapsed) % 2 == 0 ? ":" : " ";
        return ($"{shown:00}{colon}{m:00}", afternoon ? "" : "AM", afternoon ? "PM" : "");
    }

    /// <summary>The hands' z rotations in degrees.</summary>
    public static (float Hour, float Minute) Hands(int hour, int minute, float elapsed)
    {
        var n = minute + MathF.Floor(elapsed / 60);
        return (-((hour + 8) * 30 + n * 0.5f), -6 * n);
    }

    private void Show()
    {
        var e = Now - timeStartChange;
        var (time, am, pm) = Face(timehour, timemin, e);
        if (TextDigital_time is not null && TextDigital_time.Value != time)
            TextDigital_time.Value = time;
        if (TextDigital_am is not null && TextDigital_am.Value != am)
            TextDigital_am.Value = am;
        if (TextDigital_pm is not null && TextDigital_pm.Value != pm)
            TextDigital_pm.Value = pm;
        var (hourAngle, minuteAngle) = Hands(timehour, timemin, e);
        Turn(Pointer_hour, hourAngle);
        Turn(Pointer_min, minuteAngle);
    }

    // A still hand asks for no redraw.
    private static void Turn(GameObject? hand, float angle)
    {
        if (hand is not null && hand.Transform.LocalEulerAngles.Z != angle)
            hand.Transform.LocalEulerAngles = new(0, 0, angle);
    }

    private static int FloorDiv(int a, int b) => (int)MathF.Floor(a / (float)b);
}
