/*
 * Edits a label's text from the world's typed input. BeginEditing asks the input for text and
 * shows the caret, Update applies each frame's letters and keys, and EndEditing gives the input
 * back and raises EditEnded. The text itself lives in the label, and typing goes through the Text
 * setter, which raises Changed.
 */
using System.Globalization;

namespace Seabrook.Engine;

/// <summary>One line of typed text. A click begins the editing; Enter or a press elsewhere ends it.</summary>
public sealed class TextInput(Label label, Node? placeholder = null) : Control
{
    private const float BlinkSeconds = 0.5f;

    private Node? _caret;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => label.Text;
        set
        {
            // Comes before the equality test, so that setting "" on an already empty label still
            // shows the placeholder.
            placeholder?.IsActive = value.Length == 0;
            if (label.Text == value)
                return;

            label.Text = value;
            Changed?.Invoke(value);
        }
    }

    public void BeginEditing()
    {
        IsEditing = Node.World.Input.WantsText = true;
        _caret ??= Ui.Fill(label.Style.Color).Untouchable().Sized(3, label.Style.Size);
        _caret.SetParent(label.Node);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;

        // Cleared before EditEnded is raised, so a handler that calls EndEditing again returns at
        // the guard.
        IsEditing = Node.World.Input.WantsText = false;
        _caret?.IsActive = false;
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    protected internal override void Update()
    {
        if (!IsEditing)
            return;

        var input = Node.World.Input;
        if (input.TypedText.Length > 0)
            Text = Shortened(Text + string.Concat(input.TypedText.Where(letter => !char.IsControl(letter))), MaxLength);
        // Counts text elements, not chars, so an emoji of several chars goes in one press. On
        // empty text the count is -1, which Shortened turns into "".
        if (input.WasPressed(Key.Backspace))
            Text = Shortened(Text, new StringInfo(Text).LengthInTextElements - 1);

        var alignment = label.Style.Alignment.X;
        // Keeps the caret 4 past the text's right end: for text 100 wide the offset is 104 at
        // alignment 0, 54 at 0.5 and 4 at 1.
        _caret?.Anchored(new Vector2(alignment, 0.5f), (label.TextSize.X * (1 - alignment)) + 4);
        _caret?.IsActive = Time.RealTime % (2 * BlinkSeconds) <= BlinkSeconds;

        if (input.WasPressed(Key.Enter) || (input.PointerWentDown && !Node.Contains(input.PointerPosition)))
            EndEditing();
    }

    protected override void OnClick() => BeginEditing();

    private static string Shortened(string text, int letters)
    {
        var info = new StringInfo(text);
        return letters <= 0 ? "" : info.LengthInTextElements <= letters ? text : info.SubstringByTextElements(0, letters);
    }
}
