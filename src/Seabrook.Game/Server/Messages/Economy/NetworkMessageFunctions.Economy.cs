namespace Seabrook.Game.Server;

public static partial class NetworkMessageFunctions
{
    public static void Net_UseJewel(Enum_JewelUseType type, int price, Action<bool> onComplete) =>
        Net_UseJewel_ForMove(type, price, phase: 0, onComplete);

    /// <summary>
    /// The jewels are spent on the device whatever the server answers, even without an answer; a refusal spends none and calls only
    /// <paramref name="onRefused"/>, and a refusal of its replay gives back the jewels spent without an answer.
    /// </summary>
    public static void Net_UseJewel_ForMove(Enum_JewelUseType type, int price, int phase, Action<bool> onComplete, Action? onRefused = null)
    {
        var isSpent = false;
        var request = new Net_UseJewel { type = (int)type, phase = phase };
        Send(request.Handled<Net_UseJewelResult>(Finish, () => Finish(null))
            .UndoAndTellIfRefused(undo: () => GiveBackJewels(ref isSpent, price), onRefused));

        void Finish(Net_UseJewelResult? answer)
        {
            ReportSpending(EnumSlotPayType.Jewel, type.ToString(), price, DataManager.UserInfo.GetCurrentGameLevel());
            SpendJewels(price, answer?.remain_cash, "Move5 remain cash error");
            isSpent = true;
            onComplete(answer?.result ?? false);
        }
    }

    /// <summary>
    /// Spends the jewels and completes with the server's jewels and item count. Adding the items is up to the caller. A refusal
    /// spends nothing and does not complete; a refusal of its replay gives back the jewels spent without an answer, and then calls
    /// <paramref name="onTakenBack"/>, which takes the items back.
    /// </summary>
    public static void Net_IngameItemPurchase(int iid, int bundle_id, int price, Action<bool, int, int> onComplete, Action? onTakenBack = null)
    {
        var isSpent = false;
        var request = new Net_IngameItemPurchase { iid = iid, bundle_id = bundle_id };
        Send(request.Handled<Net_IngameItemPurchaseResult>(Finish, () => Finish(null)).UndoAndTellIfRefused(undo: () =>
        {
            if (isSpent)
                onTakenBack?.Invoke();
            GiveBackJewels(ref isSpent, price);
        }));

        void Finish(Net_IngameItemPurchaseResult? answer)
        {
            ReportSpending(EnumSlotPayType.Jewel, ((Enum_ItemIID)iid).ToString(), price, DataManager.UserInfo.GetCurrentGameLevel());
            SpendJewels(price, answer?.data.remain_cash, "Total Cash Error");
            isSpent = true;
            onComplete(answer?.result ?? false, answer?.data.remain_cash ?? 0, answer?.data.remain_item ?? 0);
        }
    }

    /// <summary>Completes with the server's count of the item.</summary>
    public static void Net_ADReward(int reward_id, int reward_num, Action<bool, int> onComplete) => Send(
        new Net_ADReward { reward_id = reward_id, reward_num = reward_num },
        (Net_ADRewardResult answer) => onComplete(answer.result, answer.data.remain_item),
        () => onComplete(false, 0));

    /// <param name="step">
    /// For a daily gift, the one that the view earns (see <see cref="Server.Net_ADView.step"/>), read as the request is posted: a login
    /// on its way when the view is asked for may bring another day's offer, against which the server counts the view.
    /// </param>
    public static void Net_ADView(TO_SERVER_LOG_ADID aid, Action<bool>? onComplete = null, Func<int>? step = null)
    {
        // A view turned down (a daily gift's, after its day has lapsed) completes as one unanswered, so that the popup shows another ad
        // or closes with its day.
        var request = new Net_ADView
        {
            aid = (int)aid,
            onSuccess = _ => Finish(true),
            onFailed = () => Finish(false),
            onRefused = () => Finish(false),
        };
        if (step is not null)
            request.onPosting = () => request.step = step();
        Send(request);

        void Finish(bool answered)
        {
            onComplete?.Invoke(answered);
            Log.Info(answered ? "Net View Res Success" : "Net View Res Fail");
        }
    }

    private static void GiveBackJewels(ref bool isSpent, int price)
    {
        if (isSpent)
            DataManager.MyInfo.SetCash(DataManager.MyInfo.cash + price);
        isSpent = false;
    }

    private static void SpendJewels(int price, int? leftOnServer, string mismatch)
    {
        var left = PaymentManager.SpendJewel(price);
        if (leftOnServer is not null && left != leftOnServer)
            Log.Error($"{mismatch} : {left}/{leftOnServer}");
    }
}
