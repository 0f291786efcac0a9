namespace Seabrook.Game.Economy;

/// <summary>Jewels that jump into the piggy bank or, when it is full, bounce off it.</summary>
public sealed class PiggyBankJewelObtainEffect : EventDispatcher
{
    public const string CompleteEvent = "piggy_jewel_collecting_effect_complete";

    private const int JewelsToARejectSound = 3;
    private const int RejectWayPoint = 6;

    private int _inFlight;

    public List<IconJumpTween> Icons { get; init; } = [];

    public List<TweenPathControl> fromMovesJewel { get; init; } = [];

    public List<TweenPathControl> fromGoalJewel { get; init; } = [];

    public void PlayUnFull()
    {
        _inFlight = Icons.Count;
        foreach (var icon in Icons)
            icon.Do(DropIn, _ => Land(lastSound: DefineValues.SFX_PIGGY_JEWEL_IN));
    }

    public void PlayFull()
    {
        _inFlight = Icons.Count;
        foreach (var icon in Icons)
            icon.Do(OnComplete: _ => Land());
        foreach (var group in Icons.Chunk(JewelsToARejectSound))
            After(group[0].Delays[0], () => PlayIfSeen(DefineValues.SFX_PIGGY_JEWEL_REJECT));
    }

    /// <summary>Sends the jewels along their own paths instead of jumping them.</summary>
    /// <param name="useEndPos">Whether the paths end in the pig.</param>
    public void Play(bool useEndPos, bool isFull)
    {
        _inFlight = fromMovesJewel.Count + fromGoalJewel.Count;
        foreach (var path in fromMovesJewel.Concat(fromGoalJewel))
        {
            if (isFull)
                path.Do(RejectWayPoint, () => PlayIfSeen(DefineValues.SFX_PIGGY_JEWEL_REJECT), Arrive);
            else
                path.Do(Arrive);
        }

        void Arrive()
        {
            if (useEndPos)
                PlayIfSeen(DefineValues.SFX_PIGGY_JEWEL_IN);
            Land();
        }
    }

    private void DropIn(IconJumpTween icon)
    {
        PlayIfSeen(DefineValues.SFX_PIGGY_JEWEL_IN);
        icon.Node.IsActive = false;
    }

    private void Land(string? lastSound = null)
    {
        if (--_inFlight > 0)
            return;

        if (lastSound is not null)
            PlayIfSeen(lastSound);
        DispatchEvent(CompleteEvent);
    }

    // The jumps run on after a skip has hidden them.
    private void PlayIfSeen(string sound)
    {
        if (Node.IsActiveInWorld)
            Sounds.Play(sound);
    }
}
