namespace Seabrook.Game.Framework;

/// <summary>Fits the main camera by its policy, but never cuts off the sides on a screen narrower than the design.</summary>
public sealed class MultiScaleCameraHearthtale : MultiScaleCamera
{
    protected override void Start()
    {
        if (scalePolicy != ScalePolicy.SHOW_ALL && ScreenAspect < DesignAspect)
            scalePolicy = ScalePolicy.FIXED_WIDTH;
        base.Start();
    }
}
