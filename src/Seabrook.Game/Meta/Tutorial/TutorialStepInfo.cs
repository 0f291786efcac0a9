/*
 * Sets the lobby up for one tutorial step. TutorialSenarioBase calls Begin when the step's turn
 * comes and switches its node off when the step ends. The fields are settings to fill in before
 * that, and a part whose setting is left at its default is skipped. The blocker is shared by all
 * steps of a tutorial, so each one sets it afresh.
 */
namespace Seabrook.Game.Meta;

/// <summary>One step of a lobby tutorial. Its node is active while the step lasts, and holds the step's fingers.</summary>
public sealed class TutorialStepInfo : Behaviour
{
    /// <summary>The <see cref="TargetDepth"/> that leaves the targets' drawing order alone.</summary>
    public const int KeepDepth = -999;

    private const int AboveBlocker = 50;

    public TutorialBlockerInfo? blockInfo;
    public TutorialSpeakerInfo? speakerInfo;

    /// <summary>Canvases to draw above the blocker.</summary>
    public List<Canvas> showingObjects = [];

    public List<Node> createdObjects = [];
    public Template? prefFinger;

    /// <summary>How far from its target each finger stands.</summary>
    public Vector2 fingerPos;

    public List<Node> fingerTargets = [];
    public Action? onCustomAction;
    public int TargetDepth = KeepDepth;

    public static void ShowFinger(Node target, Node finger, Vector2 pos)
    {
        finger.Position = target.Position + pos;
        // Only the finger's size is scaled here; the offset is added as it is, so the caller must
        // scale it first.
        finger.LocalScale *= DefineValues.CanvasScaleFactor;
    }

    public void Begin(Node blocker)
    {
        Node.IsActive = true;
        SetObjectsSortingOrder();
        SetBlocker(blocker);
        SetSpeaker();
        ShowFingers();
        SetTargetDepth();
        onCustomAction?.Invoke();
    }

    public void SetObjectsSortingOrder()
    {
        foreach (var canvas in showingObjects)
        {
            if (canvas.SortingLayer is null)
                canvas.SortingOrder += AboveBlocker;
            else
                Log.Error("RenderMode is not ScreenSpaceOverlay. This script works on only ScreenSpaceOverlay mode.");
        }
    }

    public void SetBlocker(Node goBlocker)
    {
        // A step without a circle also hides the blocker that the step before it left showing.
        goBlocker.IsActive = blockInfo is { showTargetCircle: true };
        if (blockInfo is not { showTargetCircle: true })
            return;

        goBlocker.TakesInput = blockInfo.blockingEnable;
        goBlocker.LocalScale = new Vector2(blockInfo.scale);
        goBlocker.Position = blockInfo.pos;
    }

    public void SetSpeaker()
    {
        if (speakerInfo is not null)
            Log.Error("Tutorial speakers are not ready.");
    }

    public void ShowFingers()
    {
        if (prefFinger is null)
            return;

        foreach (var target in fingerTargets)
            ShowFinger(target, CreatedObject(prefFinger), fingerPos);
    }

    public void SetTargetDepth()
    {
        if (TargetDepth == KeepDepth)
            return;

        foreach (var canvas in fingerTargets.Select(target => target.Find<Canvas>()).OfType<Canvas>())
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, TargetDepth);
    }

    public Node CreatedObject(Template template)
    {
        // Created under the step's own node, so it disappears when the step is switched off.
        var created = template.Instantiate(Node);
        createdObjects.Add(created);
        return created;
    }
}
