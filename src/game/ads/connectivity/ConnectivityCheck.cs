namespace Vantora.Game;

/// <summary>
/// Pauses game time behind a panel while a probe of the internet fails. Probes are independent of each other: the last
/// one to complete decides the time scale, and each checker touches only its own panel.
/// </summary>
public abstract class ConnectivityCheck : Component
{
    private static readonly Uri ProbeAddress = new("http://nmcheck.gnome.org/check_network_status.txt");

    public void TryAgin() => Run(CheckInternetConnection());

    protected abstract void SetPanelShown(bool shown);

    /// <summary>The last step of a probe that succeeded.</summary>
    protected virtual void OnOnline()
    {
    }

    protected IEnumerable<Wait> CheckInternetConnection()
    {
        Task<string?> error = Engine.Web.ProbeAsync(ProbeAddress);
        yield return Wait.For(error);

        if (error.Result is not null)
        {
            SetPanelShown(true);
            Clock.Scale = 0;
            Log.Info("Not_Internet");
        }
        else
        {
            Clock.Scale = 1;
            SetPanelShown(false);
            Log.Info("Internet_OK");
            OnOnline();
        }
    }
}
