/*
 * Holds the board and turns touches into swaps. Tiles report presses and drags over the event bus;
 * the two handlers find the tile's cell, pick a neighbouring one and pass both to TryChange, which
 * tests the swap on a copy of the kinds and starts the matching coroutine. Blocks is the one
 * record of which tile sits where, and a tile's kind is read back from its name. IsCanMoveBlock
 * shuts out further touches from the moment one is accepted until Rearm.
 */
using System.Numerics;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The tile game on his phone at dinner: swap neighbours, three alike vanish, the rest fall. It keeps
/// no score and has no goal; the scene switches it on and off, and hears every swap attempt.
/// </summary>
public sealed partial class DuiDuiPeng : Component
{
    public int lineNum { get; set; } = 4;
    /// <summary>
    /// Counts the columns, while lineNum counts the lines going up. The loops index Blocks by these
    /// two, so a change to either needs CreateBlocks again.
    /// </summary>
    public int rowNum { get; set; } = 7;
    public string originalBlock { get; set; } = "";
    public GameObject? originalPos { get; set; }
    public GameObject? BlockContainer { get; set; }
    public GameObject?[,] Blocks { get; private set; } = new GameObject?[0, 0];
    public Vector3 BlockScale { get; set; } = new(1.2f, 1.2f, 1);
    public Vector3 OriginPos { get; set; }
    public float DisBetweenBlock { get; set; } = 1.0733333f;
    public List<Sprite> IconSprites { get; set; } = new();
    public bool IsCanMoveBlock { get; set; } = true;
    /// <summary>
    /// Off until set from outside, and touches are ignored while it is off.
    /// </summary>
    public bool IsGaming { get; set; }
    public GameObject? SelectedBlock { get; set; }
    public float BlockFallSpeed { get; set; } = 5;

    /// <summary>Speed of both tiles of a swap, world units per second.</summary>
    private const float SwapSpeed = 5;

    protected override void Start()
    {
        OriginPos = originalPos?.Transform.Position ?? Transform.Position;
        CreateBlocks();
        MyEventManager.StartListening("BlockClicked", new ListenHandlerGameObj(BlockBeClicked));
        MyEventManager.StartListening("BlockSlided", new ListenHandlerGameObj(BlockBeSlide));
    }

    public Vector3 CellCentre(int line, int column) =>
        OriginPos + new Vector3(0, 1, 0) * (DisBetweenBlock * line) + new Vector3(1, 0, 0) * (DisBetweenBlock * column);

    /// <summary>The kinds on the board, -1 where a cell is empty.</summary>
    public int[,] Kinds()
    {
        var kinds = new int[lineNum, rowNum];
        // Relies on MakeBlock having named the tile with its index in IconSprites; a tile given a
        // name that is no number would count as empty.
        for (var line = 0; line < lineNum; line++)
            for (var column = 0; column < rowNum; column++)
                kinds[line, column] = Blocks[line, column] is { } b && int.TryParse(b.Name, out var k) ? k : -1;
        return kinds;
    }

    public void CreateBlocks()
    {
        var kinds = TileRuns.NewBoard(lineNum, rowNum, IconSprites.Count, World.Random);
        Blocks = new GameObject?[lineNum, rowNum];
        for (var line = 0; line < lineNum; line++)
            for (var column = 0; column < rowNum; column++)
                Blocks[line, column] = MakeBlock(kinds[line, column], CellCentre(line, column));
    }

    private GameObject MakeBlock(int kind, Vector3 at)
    {
        var block = World.Service<ContentScenes>().Instantiate(World, originalBlock);
        if (block.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = IconSprites[kind];
        block.Name = kind.ToString(System.Globalization.CultureInfo.InvariantCulture);
        block.Transform.Position = at;
        // The tile is placed in world space first, and keeping its world position here stops the
        // container's own transform from shifting it off its cell.
        if (BlockContainer is not null)
            block.Transform.SetParent(BlockContainer.Transform, worldPositionStays: true);
        return block;
    }

    /// <summary>
    /// The kind is drawn without a look at the neighbours, so a refill can form a run by chance;
    /// HandleAfterDelete checks for that after the fall.
    /// </summary>
    private GameObject RandomBlock(Vector3 at) => MakeBlock(World.Random.Range(0, IconSprites.Count), at);

    public Cell? CellOf(GameObject block)
    {
        for (var line = 0; line < lineNum; line++)
            for (var column = 0; column < rowNum; column++)
                if (Blocks[line, column] == block)
                    return new Cell(line, column);
        return null;
    }

    public void BlockBeClicked(GameObject block)
    {
        if (!IsCanMoveBlock || !IsGaming || CellOf(block) is not { } cell)
            return;
        IsCanMoveBlock = false;
        // A second press on a neighbour swaps the two. A press further away moves the selection
        // there, and a press on the selected tile leaves it selected.
        if (SelectedBlock is not null && CellOf(SelectedBlock) is { } selected && TileRuns.AreNeighbours(selected, cell))
        {
            ClearSelection();
            TryChange(selected, cell);
            return;
        }
        if (SelectedBlock != block)
        {
            SelectedBlock?.GetComponent<DuiDuiPengBlock>()?.SetSelect(false);
            block.GetComponent<DuiDuiPengBlock>()?.SetSelect(true);
            SelectedBlock = block;
        }
        // Opening up again at once matters for drags: the press that begins one arrives here
        // first, and its slide would be refused if the board were still shut.
        Rearm();
    }

    public void BlockBeSlide(GameObject block)
    {
        if (!IsCanMoveBlock || !IsGaming || CellOf(block) is not { } cell)
            return;
        IsCanMoveBlock = false;
        ClearSelection();
        var (x, y) = block.GetComponent<DuiDuiPengBlock>()?.slideDirection ?? (0, 1);
        var target = new Cell(cell.Line + y, cell.Column + x);
        if (target.Line >= 0 && target.Line < lineNum && target.Column >= 0 && target.Column < rowNum)
            TryChange(cell, target);
        else
            Rearm();
    }

    private void ClearSelection()
    {
        SelectedBlock?.GetComponent<DuiDuiPengBlock>()?.SetSelect(false);
        SelectedBlock = null;
    }

    /// <summary>Ready for the next move, unless the scene has switched the game off meanwhile.</summary>
    private void Rearm()
    {
        // If the game is switched off during a move, IsCanMoveBlock stays false, so setting
        // IsGaming again does not by itself let touches through.
        if (IsGaming)
            IsCanMoveBlock = true;
    }

    /// <summary>Every attempt is told to the scene, whether it makes a run or not.</summary>
    public void TryChange(Cell a, Cell b)
    {
        MyEventManager.TriggerEvent("BlockClicked");
        // Kinds builds a fresh array, so Blocks still holds the old order here; Change swaps it
        // once the tiles have passed each other.
        var marks = TileRuns.CheckBlockAfterChange(Kinds(), a, b, out var any);
        StartCoroutine(any ? Change(a, b, marks) : FakeChange(a, b));
    }
}
