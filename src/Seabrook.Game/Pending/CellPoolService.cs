/*
 * A singleton whose Init has no effect, so calling it again changes nothing.
 */
namespace CoverFlow;

public sealed class CellPoolService : Singleton<CellPoolService>
{
    public void Init() { }
}
