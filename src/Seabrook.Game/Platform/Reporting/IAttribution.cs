/*
 * Separates starting the attribution SDK from reporting revenue to it.
 */
namespace Seabrook.Game.Platform;

/// <summary>The install-attribution SDK.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void Track(AttributionEvent attributionEvent);
}
