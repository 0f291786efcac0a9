/*
 * Keeps the counts of one arrangement in step with the goal updates it is handed. LevelStart pairs
 * slots with the level's goals and fills both _slotsByCode, which UpdateDisplay searches, and the
 * shared goalICons. LevelFinish empties only the lookup.
 */
namespace Seabrook.Game.Level;

/// <summary>One arrangement of goal slots. Its counts fall as collected pieces land on the icons, not as they leave the board.</summary>
public sealed partial class UIIngameTopGoalItem : Behaviour
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<string, Slot> _slotsByCode = [];

    /// <summary>The icon of each goal code: where collected pieces fly to.</summary>
    public static Dictionary<string, Image> goalICons => World.State<State>().Icons;

    public void LevelStart()
    {
        // The icons are shared by all arrangements, so codes left from an earlier level must go
        // before this one adds its own.
        goalICons.Clear();
        foreach (var (slot, (code, remaining)) in _slots.Zip(IngameDataStorage.Instance.collectGoals))
        {
            slot.Icon.SpriteName = GeneralBlock.GoalIcon(code);
            slot.CheckMark.IsActive = false;
            slot.Show(remaining);
            _slotsByCode[code] = slot;
            goalICons[code] = slot.Icon;
        }
    }

    public void UpdateDisplay(string code, int decreaseCount)
    {
        if (!_slotsByCode.TryGetValue(code, out var slot))
            return;

        // The change is added, so a negative decreaseCount lowers the count: 3 with -1 shows 2.
        slot.Show(slot.Remaining + decreaseCount);
        slot.Effect.Play();
        // An active tick means the goal was already completed, so further pieces still pulse the
        // icon but do not repeat the sound.
        if (slot.Remaining > 0 || slot.CheckMark.IsActive)
            return;

        slot.CheckMark.IsActive = true;
        slot.Amount.Node.IsActive = false;
        Sounds.Play(DefineValues.SFX_UI_GET_GOAL_COMPLETE);
    }

    /// <summary>
    /// With the lookup empty, a late UpdateDisplay finds no slot and returns.
    /// </summary>
    public void LevelFinish() => _slotsByCode.Clear();

    private sealed class Slot
    {
        public Image Icon = null!;
        public Label Amount = null!;
        public Node CheckMark = null!;
        public FX_GoalCollect Effect = null!;

        public int Remaining { get; private set; }

        public void Show(int remaining) => Amount.SetNumber(Remaining = remaining);
    }

    private sealed class State
    {
        public Dictionary<string, Image> Icons { get; } = [];
    }
}
