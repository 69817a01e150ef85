/*
 * Gives RewardTrack's protected state and prize draw public VIP names; the "VIP" prefix keeps its
 * saved keys apart from the revenge track's.
 */
namespace DessertCounter.Game.Economy;

public sealed class VIPUnlockManager() : RewardTrack<VIPUnlockManager>("VIP")
{
    public ref int VIPUNLOCKINDEX => ref UnlockIndex;
    public ref int VIPCASHINDEX => ref CashIndex;
    public ref int VIPCASH => ref Cash;
    public ref int VIPCASHSET => ref CashSet;

    public int SetVIPCash() => DrawCash();

    public string GetVIPLevelString(string prefix) => prefix + GetCurrentUnlock().levelName;
}
