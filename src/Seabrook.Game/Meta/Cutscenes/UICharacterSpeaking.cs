/*
 * Shows the lines of a cutscene one after another on a single reused node. Awake notes the closed
 * scales and fetches the atlases and the leads' names; SetInfo then fills in a line, sets it left
 * or right and starts the pop-in. IsAbleToMoveNext turns true when that tween completes, and is
 * the check to make before the next SetInfo. PlayCloseAnimation shrinks speaker and balloon to the
 * scales from Awake, hides the node and calls back.
 */
namespace Seabrook.Game.Meta;

/// <summary>One line of a cutscene: the speaker at one side of the screen, and their words in a balloon.</summary>
public sealed class UICharacterSpeaking : UIObjectWithEffectBase
{
    private const float PopSeconds = 0.2f;
    /// <summary>
    /// KeepClearOf takes the high place for a Y under -150: -200 gives 640, while -150 still gives
    /// 230.
    /// </summary>
    private const float LowBalloon = 230;
    private const float HighBalloon = 640;

    private static readonly Vector2 characterLeftPos = new(-700, 0);

    public static readonly Template<UICharacterSpeaking> Template = Engine.Template.Of<UICharacterSpeaking>(line => Ui.Group(
        Ui.Picture(null).Pivoted(Anchors.Bottom).Scaled(0).As(out line.tweenCharacter).As(out line.characterImage),
        Ui.Group(
            Ui.Picture("cutscene_balloon").As(out line.messageBG),
            Ui.Label("", TextStyles.Body with { Size = 42 }).Sized(760, 168).At(0, -6).As(out line.messageText),
            Theme.Tag("", Hue.Coral, 250).Scaled(1.15f).As(out line._nameTag).As(out line.speakerName))
            .At(0, LowBalloon).Scaled(0).As(out line.tweenTextBaloon))
        .Anchored(Anchors.Bottom)
        .Untouchable()
        .Hidden());

    /// <summary>The male and the female lead, as this game names them and as the shared story texts do.</summary>
    private readonly List<string> defaultCharacterNames = [];
    /// <summary>
    /// Must match defaultCharacterNames entry for entry, as TranslateCharacterName pairs the two
    /// lists by index.
    /// </summary>
    private readonly List<string> defaultCharacterNamesInLG = [];

    private Node messageBG = null!;
    private Label speakerName = null!;
    private Label messageText = null!;
    private Image characterImage = null!;
    private Node tweenTextBaloon = null!;
    private Node tweenCharacter = null!;
    private Node _nameTag = null!;
    private Sequence? inSequence;
    /// <summary>
    /// Read in Awake, before SetInfo changes it. The template builds the balloon at 0, so closing
    /// shrinks it to nothing.
    /// </summary>
    private Vector2 defaultTextBaloonScale;
    private Vector2 defaultCharacterScale;
    private SpriteSet? characterLegacyAtlas;
    private SpriteSet? characterIntergratedAtlas;
    private bool isAbleToSkip;

    public bool IsAbleToMoveNext() => isAbleToSkip;

    /// <summary>Lifts the balloon above a piece that stands low in the room.</summary>
    public void KeepClearOf(Vector2 placeInRoom) => tweenTextBaloon.At(0, placeInRoom.Y < -150 ? HighBalloon : LowBalloon);

    public void SetInfo(CutsceneScript info)
    {
        isAbleToSkip = false;
        Node.IsActive = true;
        speakerName.Text = TranslateCharacterName(info.characterName);
        messageText.Text = TranslateCharacterName(LocalizationText.GetText(info.textKey));

        // The right side gives 1: speaker at x 700, name tag at 230. Any other value gives -1:
        // speaker at -700, tag at -230 and the balloon picture mirrored. The words are a sibling
        // of that picture, so they are not mirrored with it.
        var side = info.pos == CutsceneScript.RightSide ? 1 : -1;
        messageBG.Scaled(side, 1);
        tweenCharacter.LocalPosition = characterLeftPos * -side;
        _nameTag.At(side * 230, 118);

        // Later lines spring from a little under full size, so that every tap is seen to land.
        tweenTextBaloon.LocalScale *= 0.85f;
        // On the first line both scales are still 0 and multiplying leaves them there, so balloon
        // and speaker grow from nothing.
        tweenCharacter.LocalScale *= 0.96f;
        // The balloon pops first and the speaker after it, 0.2 seconds each, so moving on is held
        // back for about 0.4 seconds.
        inSequence = Tween.Sequence()
            .Append(tweenTextBaloon.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .Append(tweenCharacter.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .OnComplete(() => isAbleToSkip = true);
        SetCharacterImage(info);
    }

    /// <summary>Shows the speaker. A picture that no atlas has leaves the last one in place.</summary>
    public void SetCharacterImage(CutsceneScript info)
    {
        var name = $"character_{info.characterType}";
        var isIntegrated = info.characterType.StartsWith('e')
            && GlobalFunctions.NeedIntergratedAssetEpisode(DataManager.CurrentEpisodeCode);
        // The next atlas is tried when one is missing, not when a picture is: an integrated atlas
        // that is loaded but lacks the name ends the search, and the legacy one is not asked.
        var atlas = (isIntegrated ? characterIntergratedAtlas : null) ?? characterLegacyAtlas ?? SpriteSet.Shipped;
        if (atlas.Find(name) is not { } picture)
            return;

        characterImage.Sprite = picture;
        characterImage.SetNativeSize();
    }

    public void SetCharacterAtlas()
    {
        characterIntergratedAtlas = AssetBundleDataManager.Instance.GetCharacterAtlasBundle(useIntergratedAsset: true)?.Pictures;
        characterLegacyAtlas = AssetBundleDataManager.Instance.GetCharacterAtlasBundle(useIntergratedAsset: false)?.Pictures;
    }

    public void SetDefaultCharacterName()
    {
        defaultCharacterNames.AddRange(LocalizationText.GetText("character_m_key"), LocalizationText.GetText("character_f_key"));
        // Male first, then female, as in the list above. An empty shared name is left out when
        // translating, since string.Replace throws on an empty search text.
        defaultCharacterNamesInLG.AddRange(LocalizationText.GetText("character_m_key_lg"), LocalizationText.GetText("character_f_key_lg"));
    }

    /// <summary>Gives the leads of the shared story texts the names they have in this game.</summary>
    public string TranslateCharacterName(string targetString) => defaultCharacterNamesInLG.Zip(defaultCharacterNames)
        .Concat<(string Shared, string Own)>([("Oswald", "Felix"), ("Marisol", "Linnea")])
        .Where(name => name.Shared.Length > 0)
        .Aggregate(targetString, (text, name) => text.Replace(name.Shared, name.Own, StringComparison.Ordinal));

    public void OnProgress(float fProgress) => myLog.LogError("{0}", fProgress);

    public override void PlayOpenAnimation(Action? endAnimation)
    {
    }

    public override void PlayCloseAnimation(Action? endAnimation)
    {
        // Stops a pop-in that is still running, so that two sequences do not pull the same scales
        // in opposite ways.
        inSequence?.Kill();
        inSequence = Tween.Sequence()
            .Append(tweenTextBaloon.ScaleTo(defaultTextBaloonScale, PopSeconds))
            .Append(tweenCharacter.ScaleTo(defaultCharacterScale, PopSeconds))
            .OnComplete(() =>
            {
                // Hidden before the callback, so that a callback which shows a new line through
                // SetInfo is not undone.
                Node.IsActive = false;
                endAnimation?.Invoke();
            });
    }

    public override void UIClose()
    {
        base.UIClose();
        isAbleToSkip = false;
    }

    protected override void Awake()
    {
        (defaultTextBaloonScale, defaultCharacterScale) = (tweenTextBaloon.LocalScale, tweenCharacter.LocalScale);
        SetCharacterAtlas();
        SetDefaultCharacterName();
    }
}
