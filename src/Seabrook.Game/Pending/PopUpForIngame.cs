/*
 * Takes its behaviour from DefaultPopup and, being unsealed, can serve as a base for other popups.
 */
namespace Seabrook.Game.Level;

public class PopUpForIngame : DefaultPopup;
