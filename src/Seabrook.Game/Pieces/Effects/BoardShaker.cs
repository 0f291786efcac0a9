/*
 * Jolts a list of nodes about a common resting point, with strength, delay and length looked up by
 * shake type. InitPos must come first, since each move is written as that point plus an offset.
 */
using System.Collections;

namespace Seabrook.Game.Pieces;

/// <summary>Shakes the board for a blast. A new shake cuts the running one short.</summary>
public sealed class BoardShaker : Behaviour
{
    public readonly List<Node> listShakeTargets = [];
    public ShakeBoardData shakeData = ShakeBoardData.Default;

    private Routine? _shake;
    private Vector2 _initPos;

    /// <summary>Sets where the targets rest.</summary>
    public void InitPos(float x, float y) => _initPos = new Vector2(x, y);

    public void Shake(ShakeType type)
    {
        // A stopped routine never reaches its own reset, so the targets are put back here. This
        // happens even if the new type has no entry.
        if (_shake is { IsRunning: true })
        {
            _shake.Stop();
            MoveTargets(Vector2.Zero);
        }

        if (shakeData.shakeInfos.FirstOrDefault(info => info.target == type) is { } shake)
            _shake = StartRoutine(Jolt(shake));
    }

    private IEnumerator Jolt(ShakeInfo shake)
    {
        if (shake.delay > 0)
            yield return Wait.Seconds(shake.delay);

        // Starting at the full interval makes the first jump fall in the first frame, not one
        // interval later.
        var sinceJump = shakeData.shakeFrequency;
        for (var elapsed = 0f; elapsed <= shake.duration; elapsed += Time.Delta)
        {
            if (sinceJump >= shakeData.shakeFrequency)
            {
                MoveTargets(shake.shakeFactor * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));
                sinceJump = 0;
            }

            yield return Wait.NextFrame;
            sinceJump += Time.Delta;
        }

        MoveTargets(Vector2.Zero);
    }

    private void MoveTargets(Vector2 offset) => listShakeTargets.ForEach(target => target.LocalPosition = _initPos + offset);
}
