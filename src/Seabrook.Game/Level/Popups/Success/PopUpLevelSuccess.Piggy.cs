/*
 * Plays the piggy bank's part of the show, working from the record that RememberPig stored before
 * the win was reported. Begin tries CheckPiggyBankCollectingEffect first and goes straight to the
 * coins if it returns false. Otherwise the jewels fly, the pig and its counter play alongside, and
 * the flight's completion leads on to the coin count. Skip can cut in at any point, so timers go
 * into _pendingSteps.
 */
namespace Seabrook.Game.Level;

// While the piggy bank runs, the level's jewels go into it before the coins are counted.
public sealed partial class PopUpLevelSuccess
{
    private const int UsualJewelsPerLevel = 30;
    private const int UsualPigCapacity = 400;

    private Node pigContainer = null!;
    private Animator pigEffect = null!;
    private Node _piggyJewelCounter = null!;
    private NumberAutoCountEffect _piggyJewelCount = null!;
    private PiggyBankJewelObtainEffect piggyJewelCollectEffectA = null!;
    private PiggyBankJewelObtainEffect piggyJewelCollectEffectB = null!;
    private PiggyBankData _pigBeforeWin = new();

    private static PiggyBankInfo Pig => DataManager.ContentsDataInfo.PiggyBankInfo;

    /// <summary>Call it before the win is reported: the server's answer already has the jewels that this screen is to drop in.</summary>
    public void RememberPig() => _pigBeforeWin = Pig.piggyBankData;

    /// <summary>The pig's clip: empty, filling, about to be full, or full.</summary>
    private static string PigClip(PiggyBankData pig) => pig.piggySavedCoin switch
    {
        <= 0 => "PiggyBankIngameA",
        var saved when saved < pig.piggyNeedCoin - pig.piggyEachCoin => "PiggyBankIngameB",
        >= UsualPigCapacity => "PiggyBankIngameD",
        _ => "PiggyBankIngameC",
    };

    private bool CheckPiggyBankCollectingEffect()
    {
        if (!Pig.CanUsePiggy || GlobalFunctions.IsOffline)
            return false;

        _coinCounter.IsActive = false;
        PlayPiggyBankCollectingEffect();
        PlayPigEffect();
        SetPiggyJewel(_pigBeforeWin);
        return true;
    }

    private void PlayPigEffect()
    {
        pigContainer.IsActive = true;
        // With a need of 400 and 30 per level, 0 plays A, 1 to 369 B, 370 to 399 C, and 400 or
        // more D.
        pigEffect.Play(PigClip(_pigBeforeWin));
    }

    private void PlayPiggyBankCollectingEffect()
    {
        var jewels = _pigBeforeWin.IsFull() ? piggyJewelCollectEffectB : piggyJewelCollectEffectA;
        jewels.Node.Position = GoalsPosition;
        jewels.Node.IsActive = true;
        // Subscribed before the flight is played, so that its completion cannot be missed.
        jewels.ListenOnce(PiggyBankJewelObtainEffect.CompleteEvent, () =>
        {
            jewels.Node.IsActive = false;
            OnPigCollectingEffectComplete();
        });

        if (_pigBeforeWin.IsFull())
        {
            jewels.PlayFull();
            return;
        }

        jewels.PlayUnFull();
        // Pending, so a skip silences it.
        _pendingSteps.Add(After(1.8f, () => Sounds.Play(DefineValues.SFX_PIGGY_FULL)));
    }

    private void SetPiggyJewel(PiggyBankData pig)
    {
        // Zero in the record means no value, and the usual amounts stand in. The sum is capped:
        // 390 saved plus 30 counts up to 400, not 420.
        var added = pig.piggyEachCoin == 0 ? UsualJewelsPerLevel : pig.piggyEachCoin;
        var capacity = pig.piggyNeedCoin == 0 ? UsualPigCapacity : pig.piggyNeedCoin;
        _piggyJewelCounter.IsActive = true;
        if (pig.IsFull())
            _piggyJewelCount.Node.Get<Label>().SetTerm("Level_Piggy_Full");
        else
            _piggyJewelCount.Play(pig.piggySavedCoin, Math.Min(pig.piggySavedCoin + added, capacity), 2, null);
    }

    private void OnPigCollectingEffectComplete()
    {
        // The flight's event is not among the pending steps that Skip clears, so without this
        // check a late one would start the coin count over the celebration.
        if (!IsSkip)
            _pendingSteps.Add(After(1, PlayObtainCoinAutoCountEffect));
    }

    /// <summary>
    /// Serves both the reset in OnEnable and Skip, which may come in the middle of either flight.
    /// </summary>
    private void HidePig()
    {
        pigContainer.IsActive = _piggyJewelCounter.IsActive = false;
        piggyJewelCollectEffectA.Node.IsActive = piggyJewelCollectEffectB.Node.IsActive = false;
    }
}
