namespace Seabrook.Game.Level;

/// <summary>The crab who takes a character's place on a level's popup, to hand out party-time gifts or to mourn them.</summary>
public sealed partial class FX_PartyTimeCharacter : Behaviour
{
    private const string GiftClips = "PartyTime_ItemA";
    private const string LossClips = "PartyTime_ItemB";
    private const float RaisedY = -19;

    private static readonly Vector2 BelowTheScreen = new(642, -755);

    private Animator fx_character = null!;
    private Node OldCharacter = null!;

    public void init()
    {
        ShowCrab(false);
        fx_character.Node.KillTweens();
        fx_character.Node.LocalPosition = BelowTheScreen;
    }

    /// <summary>Shows the gifts of the player's streak, and says whether there are any.</summary>
    public bool PlayOnHasBooster() => Play(GiftClips, DataManager.ContentsDataInfo.GetPartyTimeStep(), DefineValues.SFX_party_time_get);

    /// <summary>Shows, once, the gifts that the last failure cost.</summary>
    public void PlayOnLossBooster()
    {
        var party = DataManager.ContentsDataInfo.RunningPartyTime;
        Play(LossClips, party?.LastStepJustBeforeLoss ?? 0, DefineValues.sfx_party_time_loss);
        party?.LastStepJustBeforeLoss = 0;
    }

    private bool Play(string clips, int step, string sound)
    {
        init();
        if (step <= 0)
            return false;

        var clip = clips + Math.Min(step, NetPartyTimeDataOnLogin.MaxStep);
        ShowCrab(true);
        fx_character.Play($"{clip}_Start");
        fx_character.Node.LocalMoveYTo(RaisedY, 0.4f).Eased(Ease.OutCirc).OnComplete(() =>
        {
            Sounds.Play(sound);
            Timers.AfterFrames(1, () => fx_character.Play(clip), this);
        });
        return true;
    }

    private void ShowCrab(bool isShown) => (fx_character.Node.IsActive, OldCharacter.IsActive) = (isShown, !isShown);
}
