namespace Seabrook.Game.Theming;

/// <summary>Small movements that a node makes by itself while it is active.</summary>
public static class Motions
{
    private const float ShakeDuration = 0.5f;
    private const float ShakeStrength = 10;
    private const int ShakeVibrato = 20;

    extension(Node node)
    {
        public Node Spinning(float secondsPerTurn) =>
            node.Playing(Loop("Spin", secondsPerTurn).Rotate(node, (0, 0), (secondsPerTurn, -360, Ease.Linear)));

        /// <summary>Breathes, to draw the eye.</summary>
        public Node Pulsing(float scale = 1.05f) => node.Playing(Loop("Pulse", 1.3f).Scale(node, (0, 1), (0.65f, scale), (1.3f, 1)));

        /// <summary>Floats up and down from the place it has by now, which a row or column must not be the one to give it.</summary>
        public Node Bobbing(float height = 12, float seconds = 2)
        {
            var rest = node.AnchoredPosition.Y;
            return node.Playing(Loop("Bob", seconds).MoveY(node, (0, rest), (seconds / 2, rest + height), (seconds, rest)));
        }

        public Node Swaying(float degrees = 4, float seconds = 1.6f) =>
            node.Playing(Loop("Sway", seconds).Rotate(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

        /// <summary>Springs to its full size each time it is activated.</summary>
        public Node PoppingIn(float from = 0.75f) => node.Playing(new Clip("PopIn", 0.3f).Scale(node, (0, from), (0.3f, 1, Ease.OutBack)));

        /// <summary>Shakes once, to recommend itself. A shake under way ends first, so the node never drifts.</summary>
        public void ShakeForAttention()
        {
            node.KillTweens(complete: true);
            node.Shake(ShakeStrength, ShakeDuration, ShakeVibrato);
        }

        private Node Playing(Clip clip) => node.With(Animator.Playing(clip));
    }

    private static Clip Loop(string name, float length) => new(name, length) { Loops = true };
}
