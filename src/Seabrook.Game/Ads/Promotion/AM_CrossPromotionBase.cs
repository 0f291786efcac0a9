/*
 * Fetches one promoted app and its pictures, and gates the places that show them.
 * RequestCrossPromotionInfo posts to the server; OnAnswer marks the conditions as initialised,
 * keeps the data and passes it to the subclass's ParseResponseData. DownloadImage stores a picture
 * on disk and then raises its flag in conditionManager. Places ask IsReady, and read the picture
 * and store link through GetCrossPromotionImage.
 */
namespace Seabrook.Game.Ads;

/// <summary>Asks the studio server which app to promote, fetches its pictures, and tells each place whether it may show them.</summary>
public abstract class AM_CrossPromotionBase : Behaviour
{
    public const string BannerFileName = "crossPromotion_banner.png";
    public const string IconFileName = "crossPromotion_icon.png";

    private CrosspromotionData? currentCrossPromotionData;
    private string myAppKey = "";

    /// <summary>The one of the start-up scene. A run that skipped that scene gets one that has nothing to promote.</summary>
    public static AM_CrossPromotionBase Instance
    {
        get
        {
            var slot = World.State<Slot>();
            return slot.instance = slot.instance.OrNull() ?? FindAndKeep();
        }
    }

    protected AM_CrossPromotionCondition conditionManager { get; private set; } = new();

    /// <summary>There is no second try: after a failure every place stays off for the run.</summary>
    public virtual void RequestCrossPromotionInfo(string apiAddr, string appKey, string cmd)
    {
        myAppKey = appKey;
        // A new manager drops the flags and values set so far, so values given to
        // UpdateAdditionalConditionValue before this call are lost.
        conditionManager = new();
        Web.Send(WebRequest.PostForm(apiAddr, ("device", "android"), ("app_key", appKey), ("cmd", cmd)), OnAnswer);
    }

    public bool IsReady(CrossPromotionType type) => conditionManager.IsReady(type);

    public void UpdateAdditionalConditionValue(CrossPromotionType type, int value) =>
        conditionManager.UpdateAdditionalConditionValue(type, value);

    /// <summary>
    /// The picture and the link can be missing independently, as null and as an empty string, so
    /// check both. The parameters are appended with "&amp;", so the server's url must already hold
    /// a query; the key "abc" adds "&amp;adgroup=ABC&amp;creative=banner".
    /// </summary>
    public Sprite? GetCrossPromotionImage(string fileName, out string storeURL)
    {
        var path = PathOf(fileName);
        var picture = StoredFile.ReadAllBytes(path) is { } stored ? Sprite.FromEncoded(fileName, stored) : null;
        storeURL = currentCrossPromotionData is { } app ? $"{app.url}&adgroup={myAppKey.ToUpperInvariant()}&creative=banner" : "";
        if (picture is null || storeURL.Length == 0)
            Log.Error("failed to get Icon texture or url");
        return picture;
    }

    /// <summary>Sets the flag once the picture is stored, and never if it does not arrive.</summary>
    public void DownloadImage(string url, string fileName, CrossPromotionCondition flag) => Web.Send(WebRequest.Get(url), response =>
    {
        if (!response.IsSuccess || Sprite.FromEncoded(fileName, response.Body) is not { } picture)
            return;

        var path = PathOf(fileName);
        // The picture is stored as PNG, whatever format arrived. The flag depends on the write,
        // because GetCrossPromotionImage reads the file and not the download.
        if (DataManager.TryWriteDispensable(path, () => AtomicFile.WriteAllBytes(path, picture.ToPng())))
            conditionManager.SetConditionValue(flag);
    });

    /// <summary>
    /// Called after the data is kept and IsInitialized is set, so an override can start its
    /// downloads straight away.
    /// </summary>
    protected abstract void ParseResponseData(CrosspromotionData data);

    private static string PathOf(string fileName) => Path.Combine(Folders.Data, fileName);

    private static AM_CrossPromotionBase FindAndKeep()
    {
        // Prefers an instance already in the scene, and makes one only if there is none; either is
        // kept across scene changes.
        var node = World.Current.Objects.Find<AM_CrossPromotionBase>()?.Node ?? Node.Of(new CrossPromotionForLagooniaLife());
        return node.KeepAcrossScenes().Get<AM_CrossPromotionBase>();
    }

    private void OnAnswer(WebResponse response)
    {
        if (!response.IsSuccess)
        {
            Log.Error($"request error : {(response.Outcome is WebOutcome.TimedOut ? 1 : -1)}");
            return;
        }

        Log.Info("response.DataAsText : " + response.Text);
        Log.Info("ParseResponseData : virtual function call");
        // Parsing is not enough: the answer must also report success and carry data, or no flag is
        // set.
        if (!FieldJson.TryFromJson<CrosspromotionResponse>(response.Text, out var answer)
            || answer is not { success: true, data: { } data })
        {
            Log.Error("recv responseData failed : " + response.Text);
            return;
        }

        conditionManager.SetConditionValue(CrossPromotionCondition.IsInitialized);
        currentCrossPromotionData = data;
        ParseResponseData(data);
    }

    /// <summary>
    /// A type of its own, by which World.State finds the shared instance.
    /// </summary>
    private sealed class Slot
    {
        public AM_CrossPromotionBase? instance;
    }
}
