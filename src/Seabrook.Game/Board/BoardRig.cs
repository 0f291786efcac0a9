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
            Holding(new BlockPlaceController { blockBoard = board }),
            Holding(new ComboChecker { hintController = Hint }),
            Holding(Hint),
            Holding(Input),
            Holding(new MatchingController()),
            Holding(new SpecialBlockSpawner()),
            Holding(new MixBlockSpawner()),
            Holding(new DropController()),
            Holding(new ShuffleChecker { FX_ShuffleText = shuffleText }),
        ];

        Root = new Node("Board",
            Holding(new SpawnPool(GameDefine.BLOCK_POOL_NAME, BlockSpecDB.Blocks.Templates)),
            Holding(new SpawnPool(GameDefine.TilePoolName, BlockSpecDB.Tiles.Templates)),
            Holding(new SpawnPool(GameDefine.EFFECT_POOL_NAME, EffectDB.effectTemplateList)),
            Holding(new HTPoolManager()),
            Holding(new BlockFactory()),
            Holding(new TileFactory()),
            Holding(new EffectFactory()),
            Holding(new IngameConfig()),
            Holding(new MapDataManager()),
            Holding(new MatchingAroundObstacleController()),
            Holding(new TicketPlaceController { ticketEffectTemplate = BoardEffects.Ticket }),
            Holding(Parser),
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

    private static Node Holding(Behaviour behaviour) => new Node(behaviour.GetType().Name).With(behaviour);
}
