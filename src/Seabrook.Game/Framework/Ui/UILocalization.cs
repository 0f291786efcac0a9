namespace Seabrook.Game.Framework;

/// <summary>Shows the text of a term on a label.</summary>
public sealed class UILocalization(string key, Label? targetText = null) : Behaviour
{
    public string Key => key;

    /// <summary>The label that was given, or else the node's own.</summary>
    public Label Text => targetText ??= Node.Find<Label>() ?? throw new ArgumentNullException(null, "You must insert Text component");

    /// <summary>Shows the term's text with its {0}, {1}, ... filled in. An empty text leaves the label as it is.</summary>
    public void SetText(params object?[] args)
    {
        var text = args.Length == 0 ? LocalizationText.GetText(key) : LocalizationText.Format(key, args);
        if (text.Length > 0)
            Show(text);
    }

    /// <summary>Shows another term's text, keeping <see cref="Key"/> for the next <see cref="SetText"/>.</summary>
    public void SetNewText(string newKey) => Show(LocalizationText.GetText(newKey));

    /// <summary>Fits this label to its text, once the given label has something to show.</summary>
    public void SetBestFit(Label targetText)
    {
        if (targetText.Text.Length > 0)
            Text.Refit();
    }

    protected override void Awake() => _ = Text;

    private void Show(string text)
    {
        Text.Text = text;
        SetBestFit(Text);
    }
}
