/*
 * Repaints a button's sprite and outlined labels whenever its hue or its interactable state
 * changes. The constructor's hue goes straight to the backing field, so nothing is repainted until
 * Awake or a later change.
 */
namespace Seabrook.Game.Theming;

/// <summary>Keeps a button's face and lettering in its hue, or grey while the button is not interactable.</summary>
public sealed class ButtonHue(Image face, string shape, Hue hue) : Behaviour
{
    public Hue Hue
    {
        get;
        set
        {
            field = value;
            Repaint(Node.Get<Button>().Interactable);
        }
    } = hue;

    protected override void Awake()
    {
        var button = Node.Get<Button>();
        button.InteractableChanged += Repaint;
        // An interactable button is not painted here, so it must be built in its hue already.
        if (!button.Interactable)
            Repaint(isInteractable: false);
    }

    private void Repaint(bool isInteractable)
    {
        var shown = isInteractable ? Hue : Hue.Grey;
        face.SpriteName = shown.Sprite(shape);
        foreach (var label in face.Node.AllBelow<Label>().Where(label => label.Style.OutlineWidth > 0))
            label.Style = label.Style with { OutlineColor = shown.Outline };
    }
}
