/*
 * IsReady stays false even after Initialize, so code that waits for it does not proceed.
 */
namespace Seabrook.Game.Economy;

public sealed class IAPManager : Singleton<IAPManager>
{
    public bool IsReady => false;
    public void Initialize() { }
}
