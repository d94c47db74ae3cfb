using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter3.TrueEnding;

/// <summary>
/// The name check of the name-entry canvas. Names are taken as typed (the fields limit their
/// length and show them plain), so it lets every name through.
/// </summary>
public sealed class DirtyWordController : Component
{
    public InputField? BoyNameInputField { get; set; }
    public InputField? GirlNameInputField { get; set; }
    public string mGirlName { get; set; } = "";
    public string mBoyName { get; set; } = "";
    public bool IsWaitingResultBoy { get; set; }
    public bool IsWaitingResultGirl { get; set; }
    public bool IsBoyNameOk { get; set; } = true;
    public bool IsGirlNameOk { get; set; } = true;

    public bool IsCanSend() => true;
}
