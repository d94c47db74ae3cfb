using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1.Level4;

/// <summary>
/// The cinema from behind as the credits roll: the film is the one chosen in the chat, and where
/// they eat depends on the places found on the laptop. She turns to him, and perhaps smiles.
/// </summary>
public sealed class LevelController_4 : Chapter1LevelController
{
    public const float SubTitleContentFinalPos = 1118;
    public const float SubTitleMoveTime = 60;

    public GameObject? GirlBack { get; set; }
    public GameObject? GirlSide { get; set; }
    public GameObject? GirlSmile { get; set; }
    public GameObject? subtitleContent { get; set; }
    public GameObject? Title_RightMovie { get; set; }
    public GameObject? Title_WrongMovie { get; set; }

    /// <summary>Local units a second, so the roll ends a minute of play after the scene opens.</summary>
    public float SubTitleMoveSpeed { get; private set; }

    protected override string NextScene => "level5";

    private static Color Clear => Color.White.WithAlpha(0);

    // The flowchart's first block may call in before this controller has started.
    private Flowchart? Flow => mainflow ??= GameObject.GetComponent<Flowchart>();

    protected override void Awake()
    {
        GirlSide?.DoColor(Clear, 0);
        GirlSmile?.DoColor(Clear, 0);
        if (subtitleContent is not null)
            SubTitleMoveSpeed = (SubTitleContentFinalPos - subtitleContent.Transform.LocalPosition.Y) / SubTitleMoveTime;
        var right = Game.IsChapter2_Movie_Success;
        Title_RightMovie?.SetActive(right);
        Title_WrongMovie?.SetActive(!right);
    }

    protected override void Update()
    {
        if (Game.IsGamePaused || subtitleContent is null)
            return;
        var p = subtitleContent.Transform.LocalPosition;
        if (p.Y == SubTitleContentFinalPos)
            return;
        var step = SubTitleMoveSpeed * World.Clock.DeltaTime;
        var y = MathF.Abs(SubTitleContentFinalPos - p.Y) <= MathF.Abs(step) ? SubTitleContentFinalPos : p.Y + step;
        subtitleContent.Transform.LocalPosition = p with { Y = y };
    }

    public override void LoadDataFromGameControl()
    {
        Flow?.SetIntegerVariable("Int_Resturant_Num", Game.Int_Chapter3_Resturant_Found);
        Flow?.SetBooleanVariable("Is_Movie_Right", Game.IsChapter2_Movie_Success);
    }

    public override void SaveDataFromGameControl()
    {
        Game.IsChapter4_Food_Success = Flow?.GetBooleanVariable("Is_Resturant_Right") ?? false;
        if (Game.IsChapter2_Movie_Success && Game.IsChapter4_Food_Success)
            Game.UnLockAlbum(1, 4);
    }

    public void SetGirlTurn()
    {
        GirlBack?.DoColor(Clear, 1);
        GirlSide?.DoColor(Color.White, 1);
        GirlSmile?.DoColor(Clear, 0);
    }

    public void SetGirlSmile()
    {
        GirlBack?.DoColor(Clear, 0);
        GirlSide?.DoColor(Clear, 1);
        GirlSmile?.DoColor(Color.White, 1);
    }
}
