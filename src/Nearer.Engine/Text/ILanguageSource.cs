namespace Nearer.Engine.Text;

/// <summary>The language the game shows, as a code such as "en", "zh-CN" or "ja"; texts without their own use it.</summary>
public interface ILanguageSource
{
    string LanguageCode { get; }
}
