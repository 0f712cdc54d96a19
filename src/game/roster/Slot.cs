namespace Vantora.Game;

/// <summary>One costume of one character: a row of the roster catalogue.</summary>
public sealed class Slot
{
    private const int CoinsPerStep = 1000;

    internal Slot(string suffix, int character, int code, int priceSteps)
    {
        Name = $"CH{suffix}";
        Character = character;
        Code = code;
        PriceSteps = priceSteps;
        AdRecordKey = $"{Name}AD";
        CounterKey = $"SavedCash{Name}AD";
    }

    public string Name { get; }

    /// <summary>The character's number, from 1.</summary>
    public int Character { get; }

    /// <summary>What is stored when this slot is chosen.</summary>
    public int Code { get; }

    /// <summary>The dearest price step. Every view takes one off; 0 for a slot that is always usable.</summary>
    public int PriceSteps { get; }

    public bool IsUnlockable => PriceSteps > 0;

    /// <summary>The views that must already be counted for the next video to unlock the slot.</summary>
    public int AdQuota => PriceSteps - 1;

    /// <summary>Holds the price paid, once the slot has been bought.</summary>
    public string CoinRecordKey => Name;

    /// <summary>Holds <see cref="AdQuota"/>, once videos have unlocked the slot.</summary>
    public string AdRecordKey { get; }

    /// <summary>Holds the number of videos counted for the slot.</summary>
    public string CounterKey { get; }

    public static int PriceOf(int step) => step * CoinsPerStep;

    public override string ToString() => Name;
}
