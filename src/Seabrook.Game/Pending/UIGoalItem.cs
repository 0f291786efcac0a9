namespace Seabrook.Game.Level;

public sealed class UIGoalItem : Behaviour
{
    /// <summary>A strip with a place for each of the level's goals.</summary>
    public static Node Create() => Ui.Spacer(400, 140).With(new UIGoalItem());

    public void LevelStart()
    {
    }
}
