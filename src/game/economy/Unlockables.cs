/// <summary>
/// Unlocks slots for coins or for watched videos. It doesn't ask whether a slot is already unlocked, or which price is
/// on offer: the screen guards that.
/// </summary>
public sealed partial class Unlockables : Component
{
    /// <summary>The one created last. Nothing clears it when its scene ends.</summary>
    public static Unlockables instance = null!;

    /// <summary>The wallet as of the last refresh, less what has been bought here since.</summary>
    public int cashValue;
    public SoundClip? UnlockSound;
    public SoundClip? LockSound;

    private SoundSource audioSource = null!;

    protected override void OnCreated() => instance = this;

    protected override void OnSceneStart() => audioSource = Owner.Find<SoundSource>()!;

    protected override void OnFrame()
    {
        cashValue = GobalCash.TotalCash;
        foreach (Slot slot in Roster.UnlockableSlots)
        {
            int views = CachedViewsOf(slot) = ViewCounter.TotalOf(slot);
            LockOf(slot).Require<Button>().Interactable = views > slot.AdQuota;
        }
    }

    // Decides on the wallet as of the last refresh, so coins credited since then don't count yet.
    private void Purchase(Slot slot, int step)
    {
        int price = Slot.PriceOf(step);
        if (cashValue < price)
        {
            Refuse(slot);
            return;
        }

        ShowAsUsable(slot);
        cashValue -= price;
        GobalCash.Change(Preferences, -price);
        Preferences.SetInt(slot.CoinRecordKey, price);
        audioSource.PlayOnce(UnlockSound);
    }

    // Decides on the counter as of the last refresh, which lacks the view that led here. That is why the quota is one
    // less than the videos needed, and why the counter is left at 1.
    private void UnlockByViews(Slot slot)
    {
        if (CachedViewsOf(slot) < slot.AdQuota)
        {
            Refuse(slot);
            return;
        }

        ShowAsUsable(slot);
        CachedViewsOf(slot) -= slot.AdQuota;
        ViewCounter.Change(Preferences, slot, -slot.AdQuota);
        Preferences.SetInt(slot.AdRecordKey, slot.AdQuota);
        audioSource.PlayOnce(UnlockSound);
    }

    private void ShowAsUsable(Slot slot)
    {
        LockOf(slot).Hide();
        BuyOf(slot).Hide();
        UseOf(slot).Show();
    }

    private void Refuse(Slot slot)
    {
        LockOf(slot).Show();
        audioSource.PlayOnce(LockSound);
    }
}
