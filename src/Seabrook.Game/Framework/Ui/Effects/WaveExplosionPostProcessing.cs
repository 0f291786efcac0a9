/*
 * Distorts the picture with a ring whose distance from the centre is radius. Update resets it and
 * starts Spread, which enlarges it step by step; Apply passes the current value to the shader.
 */
using System.Collections;
using SkiaSharp;

namespace Seabrook.Game.Framework;

/// <summary>A ripple that spreads over the whole picture from its centre while the screen is touched.</summary>
public sealed class WaveExplosionPostProcessing : ScreenEffect
{
    private const float StartRadius = -0.2f;
    private const float EndRadius = 0.6f;
    private const float GrowthPerSecond = 0.1f;

    /// <summary>
    /// Only points within 0.05 screen widths of _Radius move: beyond that, crest is clamped to 1 or
    /// -1, where the sine is about zero. At the starting radius of -0.2 even the centre gives (0 +
    /// 0.2) / 0.05 = 4, clamped to 1, so the picture is undistorted.
    /// </summary>
    private const string Shader = """
        uniform shader picture;
        uniform float2 size;
        uniform float _Radius, _CenterX, _CenterY;

        half4 main(float2 point) {
            float2 fromCenter = (point - size * float2(_CenterX, _CenterY)) / size.x;
            float away = length(fromCenter);
            float crest = clamp((away - _Radius) / 0.05, -1, 1);
            float push = sin(crest * 3.14159) * 0.012 * size.x;
            return picture.eval(point + fromCenter / max(away, 0.001) * push);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> Ripple =
        new(() => SKRuntimeEffect.CreateShader(Shader, out var errors) ?? throw new InvalidOperationException(errors));

    /// <summary>How far the crest has spread, in screen widths.</summary>
    public float radius { get; set; } = StartRadius;

    protected override void Update()
    {
        if (!Input.IsPointerHeld)
            return;

        // Runs in each frame of a hold, so the ring can spread far only after release.
        radius = StartRadius;
        StartRoutine(Spread());
    }

    protected override SKShader Apply(SKShader picture) => Ripple.Value.ToShader(
        new SKRuntimeEffectUniforms(Ripple.Value)
        {
            ["size"] = new SKSize(Screen.Width, Screen.Height),
            ["_Radius"] = radius,
            ["_CenterX"] = Anchors.Center.X,
            ["_CenterY"] = Anchors.Center.Y,
        },
        new SKRuntimeEffectChildren(Ripple.Value) { ["picture"] = picture });

    private IEnumerator Spread()
    {
        while (radius < EndRadius)
        {
            radius += Time.Delta * GrowthPerSecond;
            yield return Wait.Seconds(0.01f);
            EngineLog.Info(FormattableString.Invariant($"{radius}"));
        }
    }
}
