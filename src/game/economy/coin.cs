/// <summary>Three credits of fixed size, for buttons.</summary>
public sealed class coin : Component
{
    public void p500_coin() => GobalCash.Change(Preferences, 500);

    public void p1000_coin() => GobalCash.Change(Preferences, 1000);

    public void p10000_coin() => GobalCash.Change(Preferences, 10000);
}
