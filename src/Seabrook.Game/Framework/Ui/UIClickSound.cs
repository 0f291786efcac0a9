/*
 * Finds a button in Start and plays the sound on each click until OnDestroy unsubscribes;
 * ClickSoundName is read at the click, and without a button nothing happens.
 */
namespace Seabrook.Game.Framework;

/// <summary>Makes the button on its node click audibly.</summary>
public sealed class UIClickSound : Behaviour
{
    public string ClickSoundName = DefineValues.SFX_Click;

    private Button? _targetButton;

    public void PlayClickSound() => Sounds.Play(ClickSoundName);

    protected override void Start()
    {
        _targetButton = Node.Find<Button>();
        _targetButton?.Clicked += PlayClickSound;
    }

    protected override void OnDestroy() => _targetButton?.Clicked -= PlayClickSound;
}
