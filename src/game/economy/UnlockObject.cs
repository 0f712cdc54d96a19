/// <summary>At scene start, shows every slot with a valid unlock record as usable. It never locks one.</summary>
public sealed partial class UnlockObject : Component
{
    protected override void OnSceneStart()
    {
        foreach (Slot slot in Roster.UnlockableSlots)
        {
            for (int step = slot.PriceSteps; step >= 1; step--)
            {
                RestoreIf(slot, slot.CoinRecordKey, holds: Slot.PriceOf(step));
            }

            RestoreIf(slot, slot.AdRecordKey, holds: slot.AdQuota);
        }
    }

    private void RestoreIf(Slot slot, string key, int holds)
    {
        ImportOf(slot) = Preferences.GetInt(key);
        if (ImportOf(slot) == holds)
        {
            LockOf(slot).Hide();
            BuyOf(slot).Hide();
            UseOf(slot).Show();
        }
    }
}
