/*
 * Switches the phone between the chat and her posts, and dresses both for the current language.
 * The two button handlers are mirror images guarded by viewstate, so each works only from the
 * other page. Opening the posts also sets IsMeetFriendCircle, which the chat sequence reads later
 * to decide whether the fourth film is offered. LocalazationHandle chooses the button faces that
 * the handlers use, so it has to run before the tabs are pressed.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter1.Chat;

namespace Nearer.Game.Chapter1;

public enum ViewState
{
    ChatView = 0,
    FriendCirlceView = 1,
}

/// <summary>The phone's two pages: the chat and her posts, with the tab buttons and the unread dot.</summary>
public sealed partial class LevelController_2
{
    public GameObject? ChatButton { get; set; }
    public GameObject? FriendCircleButton { get; set; }
    public GameObject? RedDot { get; set; }
    public Sprite? Sprite_Chat_On { get; set; }
    public Sprite? Sprite_Chat_Off { get; set; }
    public Sprite? FriendCircleButton_On_chinese { get; set; }
    public Sprite? FriendCircleButton_Off_chinese { get; set; }
    public Sprite? FriendCircleButton_On_foreign { get; set; }
    public Sprite? FriendCircleButton_Off_foreign { get; set; }

    /// <summary>The pictures of her posts, top first.</summary>
    public List<Image> FriendCircles { get; set; } = new();

    /// <summary>
    /// One list for each language, matched to FriendCircles by index: sprite 0 goes to the top
    /// post.
    /// </summary>
    public List<Sprite> FriendCircleSprites_ch_zn { get; set; } = new();
    public List<Sprite> FriendCircleSprites_ch_tw { get; set; } = new();
    public List<Sprite> FriendCircleSprites_ja { get; set; } = new();
    public List<Sprite> FriendCircleSprites_en { get; set; } = new();
    public List<Sprite> FriendCircleSprites_es { get; set; } = new();
    public List<Sprite> FriendCircleSprites_ru { get; set; } = new();
    public List<Sprite> FriendCircleSprites_it { get; set; } = new();
    public List<Sprite> FriendCircleSprites_pt { get; set; } = new();
    public List<Sprite> FriendCircleSprites_pl { get; set; } = new();
    public List<Sprite> FriendCircleSprites_ko { get; set; } = new();
    public List<Sprite> FriendCircleSprites_fr { get; set; } = new();
    public List<Sprite> FriendCircleSprites_de { get; set; } = new();

    /// <summary>
    /// Changed only by the two button handlers, together with the visibility of the pages, so the
    /// two agree.
    /// </summary>
    public ViewState viewstate { get; private set; } = ViewState.ChatView;
    /// <summary>
    /// The faces picked for the current language; null until LocalazationHandle has run.
    /// </summary>
    public Sprite? Sprite_FriendCircle_On { get; private set; }
    public Sprite? Sprite_FriendCircle_Off { get; private set; }

    public override void LocalazationHandle()
    {
        base.LocalazationHandle();
        var code = World.Service<Localization>().Language;
        // Replaces the chat's strings, so lines said after this use the new language while bubbles
        // already shown are not touched here.
        LoadTexts(World.Service<Localization>());
        var posts = PostSprites(code);
        // Simplified and traditional Chinese share the button faces but have separate post
        // pictures.
        var chinese = code is "zh-CN" or "zh-TW";
        Sprite_FriendCircle_On = chinese ? FriendCircleButton_On_chinese : FriendCircleButton_On_foreign;
        Sprite_FriendCircle_Off = chinese ? FriendCircleButton_Off_chinese : FriendCircleButton_Off_foreign;
        ButtonFace.Set(FriendCircleButton, Sprite_FriendCircle_Off);
        // Stops at the shorter list: with four images and three sprites, the fourth image keeps
        // its picture.
        for (var i = 0; i < FriendCircles.Count && i < posts.Count; i++)
            FriendCircles[i].Sprite = posts[i];
    }

    public void OnFriendButtonPressed()
    {
        // A press while the posts are already open does nothing.
        if (viewstate != ViewState.ChatView)
            return;
        viewstate = ViewState.FriendCirlceView;
        ChatView?.SetActive(false);
        FriendCircleView?.SetActive(true);
        ButtonFace.Set(ChatButton, Sprite_Chat_Off);
        ButtonFace.Set(FriendCircleButton, Sprite_FriendCircle_On);
        // The unread dot goes with the first visit; going back to the chat does not bring it back.
        RedDot?.SetActive(false);
        // An open question's menu would otherwise stay over the posts. It is only hidden, so the
        // question still waits for its answer.
        if (IsWaitingAnswer)
            menudialog?.SetActive(false);
        // Stays true after returning to the chat, so one visit before the film question is enough.
        IsMeetFriendCircle = true;
    }

    public void OnChatButtonPressed()
    {
        if (viewstate != ViewState.FriendCirlceView)
            return;
        viewstate = ViewState.ChatView;
        ChatView?.SetActive(true);
        FriendCircleView?.SetActive(false);
        ButtonFace.Set(ChatButton, Sprite_Chat_On);
        ButtonFace.Set(FriendCircleButton, Sprite_FriendCircle_Off);
        // Brings back the menu hidden by OnFriendButtonPressed, but only if a question is still
        // open; otherwise an old menu would appear.
        if (IsWaitingAnswer)
            menudialog?.SetActive(true);
    }

    /// <summary>The post pictures for a language; any code not listed takes the English ones.</summary>
    private List<Sprite> PostSprites(string code) => code switch
    {
        "zh-CN" => FriendCircleSprites_ch_zn,
        "zh-TW" => FriendCircleSprites_ch_tw,
        "ja" => FriendCircleSprites_ja,
        "ko" => FriendCircleSprites_ko,
        "es" => FriendCircleSprites_es,
        "it" => FriendCircleSprites_it,
        "ru" => FriendCircleSprites_ru,
        "pt" => FriendCircleSprites_pt,
        "pl" => FriendCircleSprites_pl,
        "fr" => FriendCircleSprites_fr,
        "de" => FriendCircleSprites_de,
        _ => FriendCircleSprites_en,
    };
}
