/*
 * Sets the main camera's orthographic size, half the height of its view, from the design size and
 * scalePolicy. A subclass must change the policy before base.Start.
 */
namespace Seabrook.Game.Framework;

/// <summary>Fits the main camera to a design resolution when the scene starts.</summary>
public class MultiScaleCamera : Behaviour
{
    protected const float ScreenAspect = (float)Screen.Width / Screen.Height;

    public float desiredWidth { get; init; } = Screen.Width;

    public float desiredHeight { get; init; } = Screen.Height;

    public float pixelsToUnits { get; init; } = 100;

    public ScalePolicy scalePolicy { get; set; }

    protected float DesignAspect => desiredWidth / desiredHeight;

    protected override void Start()
    {
        if (scalePolicy == ScalePolicy.SHOW_ALL || Camera.Main is not { } camera)
            return;

        if (scalePolicy is ScalePolicy.EXACT_FIT or ScalePolicy.STRETCH)
            camera.Aspect = DesignAspect;

        var fullHeight = desiredHeight * 0.5f / pixelsToUnits;
        // Half the view height at which the design's width fills the screen: for a 1080 by 1920
        // design at 100 pixels a unit and a screen aspect of 0.5, 9.6 * 0.5625 / 0.5 = 10.8.
        var fullWidth = fullHeight * DesignAspect / ScreenAspect;
        camera.OrthographicSize = scalePolicy switch
        {
            ScalePolicy.EXACT_FIT or ScalePolicy.NO_BORDER => MathF.Min(fullHeight, fullWidth),
            ScalePolicy.FIXED_WIDTH => fullWidth,
            ScalePolicy.FIXED_HEIGHT or ScalePolicy.STRETCH => fullHeight,
            _ => 0,
        };
    }
}
