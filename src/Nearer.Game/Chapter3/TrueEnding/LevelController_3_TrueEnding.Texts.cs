using System.Globalization;
using System.Text.RegularExpressions;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter3.TrueEnding;

public sealed partial class LevelController_3_TrueEnding
{
    private static readonly Regex NameSlots = new(@"\{[01]\}", RegexOptions.CultureInvariant);

    /// <summary>Every "{0}" becomes the number, in plain digits.</summary>
    public static void MyChangeStrWithInt(Text? text, int value)
    {
        if (text is not null)
            text.Value = text.Value.Replace("{0}", value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// "{0}" becomes her name and "{1}" his, in one pass, so a name that itself reads "{1}" stays as
    /// typed; the text is shown plain, so a name is never read as markup either.
    /// </summary>
    public static void MyChangeNameWithUsers(Text? text)
    {
        if (text is null)
            return;
        var girl = Game.UserGirlName ?? "";
        var boy = Game.UserBoyName ?? "";
        text.PlainText = true;
        text.Value = NameSlots.Replace(text.Value, m => m.Value == "{0}" ? girl : boy);
    }
}
