/*
 * Shows one of two faces for the state of the sound and mutes the video player to match. Both a
 * press and the overlay's starting state go through SetMute, which changes faces and player
 * together so that they agree.
 */
namespace Seabrook.Game.Ads;

/// <summary>Turns a video's sound off and on.</summary>
public sealed class CrossPromotionSoundButton(CrossPromotionVideoPlayer videoPlayer) : Behaviour
{
    private Node _soundOnObject = null!;
    private Node _soundOffObject = null!;

    public static Node Build(CrossPromotionVideoPlayer videoPlayer)
    {
        // Created before its look, because the faces are stored in its fields as they are built.
        var button = new CrossPromotionSoundButton(videoPlayer);
        var look = Ui.Group(
            Face(Hue.Sea).As(out button._soundOnObject),
            Face(Hue.Grey).With(Ui.Picture("glyph_off", 80).At(0, 5)).As(out button._soundOffObject));
        return Theme.Pressable(look.Sized(112), button.ToggleSound).Named("Sound").With(button);

        static Node Face(Hue hue) => Ui.Picture(hue.Sprite("round"), 112).With(Ui.Picture("glyph_sound", 68).At(0, 5));
    }

    public void EnableUI(bool enable) => Node.IsActive = enable;

    public void SetMute(bool mute)
    {
        _soundOnObject.IsActive = !mute;
        _soundOffObject.IsActive = mute;
        videoPlayer.SetDirectAudioMute(mute);
    }

    /// <summary>
    /// Asks the player for the present state, so no second flag has to be kept in step.
    /// </summary>
    public void ToggleSound() => SetMute(!videoPlayer.GetDirectAudioMute());
}
