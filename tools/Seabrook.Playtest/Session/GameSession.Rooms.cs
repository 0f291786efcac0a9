using AssetBundleManager;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

// Furnishing, by the taps and drags that a player makes.
public sealed partial class GameSession
{
    private const float PanelSettleSeconds = 0.6f;

    /// <summary>The container of the kind of episode that the lobby shows.</summary>
    public UIEpisodeContainerBase Room => DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.CAREER
        ? Find<UIEpisodeDataContainer>()
        : Find<UISpecialEpisodeDataContainer>();

    public UISlotItemSelectWindow Chooser => Find<UISlotItemSelectWindow>();

    public bool IsInCutscene => World.Objects.Find<UICutscene>() is not null;

    /// <summary>The panels whose icons wait for a tap.</summary>
    public List<UIEpisodeSlotItem> OfferedSlots => [.. Room.Panels.Where(panel => panel.IsIconShown)];

    /// <summary>Gives an account tickets in the period event's round that the calendar is in.</summary>
    public void GiveTickets(Account account, int tickets) =>
        account.Enter(LiveEvent.PeriodEpisode, Server.Tables.Calendar[LiveEvent.PeriodEpisode].RoundAt(World.Clock.GetLocalNow()))!.Count =
            tickets;

    /// <summary>Gives an account a room with the first variant in every slot but those whose numbers are given.</summary>
    public static void Furnish(Account account, int episodeCode, params int[] except)
    {
        var episode = BundleSources.Find(EpisodeAssetManager.BundleNameOf(episodeCode))?.LoadEpisode();
        var room = account.RoomOf(episodeCode);
        room.IsPrologueSeen = true;
        room.IsCleared = except.Length == 0;
        foreach (var slot in episode?.listDecorationSlots.Where(slot => !except.Contains(slot.SlotIndex + 1)) ?? [])
        {
            room.Placed[slot.slotID] = 1;
            room.Bought.Add(slot.itemList[0].itemID);
        }
    }

    /// <summary>Enters the period event's room by its card, which takes a tap to fetch it and another to enter.</summary>
    public void EnterSpecialRoom()
    {
        TapButton("Lobby_Event");
        for (var taps = 0; taps < 2 && DataManager.CurrentEnteredEpisodeType != EPISODE_TYPE.SPECIAL; taps++)
        {
            Run(1.5f);
            Find<UISpecialEpisodeSelectCell>().OnClick();
        }

        Run(3);
    }

    public UIEpisodeSlotItem Slot(int number) => Room.Panels.Single(panel => panel.MySlotInfo.SlotIndex == number - 1);

    public void TapSlot(UIEpisodeSlotItem panel)
    {
        Tap(panel.goIconGroup);
        Run(PanelSettleSeconds);
    }

    /// <summary>Drags the handle that is out onto its slot, or so far to the right of it.</summary>
    public void DropHandle(float miss = 0)
    {
        Drag(Find<UIDragDrop>().Node.Position, Find<UIDropArea>().Node.Position + new Vector2(miss, 0));
        Run(PanelSettleSeconds);
    }

    public void TapVariant(int index)
    {
        Tap(Chooser.ShownEntries.ElementAt(index));
        Run(PanelSettleSeconds);
    }

    public void ConfirmVariant()
    {
        Tap(Chooser.ConfirmButton);
        Run(PanelSettleSeconds);
    }

    /// <summary>Takes an offered slot as far as its cutscene.</summary>
    public void Place(UIEpisodeSlotItem panel, int variant = 0)
    {
        TapSlot(panel);
        DropHandle();
        if (!Chooser.IsSlotOpen())
            return;

        TapVariant(variant);
        ConfirmVariant();
    }

    /// <summary>Taps through the cutscene that plays and any that follow on its heels, and returns them.</summary>
    public List<CutsceneDataContainer> ReadCutscenes()
    {
        var told = new List<CutsceneDataContainer>();
        while (World.Objects.Find<UICutscene>() is { } player)
        {
            var cutscene = player.cutsceneInfo;
            told.Add(cutscene);
            for (var taps = 0; player.IsPlaying && player.cutsceneInfo == cutscene; taps++)
            {
                if (taps > 60)
                    throw new TimeoutException($"Cutscene {cutscene.cutsceneID} does not end.");

                Tap(Screen.Center);
                World.RunUntil(() => !player.IsPlaying, 0.45f);
            }
        }

        Run(PanelSettleSeconds);
        return told;
    }
}
