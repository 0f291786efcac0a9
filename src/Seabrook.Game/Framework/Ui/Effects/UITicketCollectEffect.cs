namespace Seabrook.Game.Framework;

/// <summary>A ticket on its way to the ticket counter.</summary>
public sealed class UITicketCollectEffect : UICollectEffect
{
    public static readonly Template<UITicketCollectEffect> Template =
        Engine.Template.Of<UITicketCollectEffect>(ticket => ticket.Build("icon_ticket"));
}
