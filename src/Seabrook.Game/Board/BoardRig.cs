namespace Seabrook.Game.Board;

/// <summary>The board with everything that runs it, put together for a scene: pools, factories, the grid and the controllers.</summary>
public sealed class BoardRig
{
    /// <summary>Puts the middle cell at the origin of the world.</summary>
    private static readonly Vector2 BoardOrigin = -new Coordi(GameDefine.MAX_COL / 2, GameDefine.MAX_ROW / 2).LocalPosition;

    public BoardRig()
    {
        var shaker = new BoardShaker();
        var board = new BlockBoard { boardShaker = shaker };
        var boardNode = new Node("BlockBoard").At(BoardOrigin).With(board).With(shaker).With(AppearEffect);
        shaker.listShakeTargets.Add(boardNode);

        var shuffleText = BoardEffects.ShuffleText.Build();
        Input.hintController = Hint;
        Hint._inputController = Input;

        // The cascade check listens to the cells, so it starts after the controller that makes them.
        Controllers =
        [
            Node.Of(new BlockPlaceController { blockBoard = board }),
            Node.Of(new ComboChecker { hintController = Hint }),
            Node.Of(Hint),
            Node.Of(Input),
            Node.Of(new MatchingController()),
            Node.Of(new SpecialBlockSpawner()),
            Node.Of(new MixBlockSpawner()),
            Node.Of(new DropController()),
            Node.Of(new ShuffleChecker { FX_ShuffleText = shuffleText }),
        ];

        Root = new Node("Board",
            Node.Of(new SpawnPool(GameDefine.BLOCK_POOL_NAME, BlockSpecDB.Blocks.Templates)),
            Node.Of(new SpawnPool(GameDefine.TilePoolName, BlockSpecDB.Tiles.Templates)),
            Node.Of(new SpawnPool(GameDefine.EFFECT_POOL_NAME, EffectDB.effectTemplateList)),
            Node.Of(new HTPoolManager()),
            Node.Of(new BlockFactory()),
            Node.Of(new TileFactory()),
            Node.Of(new EffectFactory()),
            Node.Of(new IngameConfig()),
            Node.Of(new MapDataManager()),
            Node.Of(new MatchingAroundObstacleController()),
            Node.Of(new TicketPlaceController { ticketEffectTemplate = BoardEffects.Ticket }),
            Node.Of(Parser),
            boardNode,
            shuffleText).With(Controllers);
    }

    /// <summary>The one node that the scene has to hold.</summary>
    public Node Root { get; }

    /// <summary>The nodes of the board's controllers, in the order they are to start.</summary>
    public IReadOnlyList<Node> Controllers { get; }

    public LevelDataParser Parser { get; } = new();

    public MapAppearAndDisAppearEffect AppearEffect { get; } = new();

    public InputController Input { get; } = new();

    public HintController Hint { get; } = new();
}
