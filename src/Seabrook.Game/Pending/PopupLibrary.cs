/*
 * Builds a dialog with a spinner that closes through the popup's own Close.
 */
namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{






    /// <summary>
    /// Each read makes a separate template. popup.Close is passed as a delegate, so it runs only
    /// when the dialog invokes it.
    /// </summary>
    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
}
