namespace Vantora.App;

/// <summary>The components that the roster screen's objects are wired to. All but the chests are always active.</summary>
internal sealed class RosterParts
{
    public RosterParts(SceneObject holder)
    {
        holder.Attach(new SoundSource());
        Counters = Roster.UnlockableSlots.ToDictionary(slot => slot, slot => holder.Attach(ViewCounter.For(slot)));
        Unlocks = holder.Attach(new Unlockables { UnlockSound = Sounds.Unlock, LockSound = Sounds.Refusal });
        Restore = holder.Attach(new UnlockObject());
        Choice = holder.Attach(new Choice());
        Writer = holder.Attach(new Global { SelectSound = Sounds.Choice });
        Panel = holder.Attach(new SelectCharacter
        {
            SelectSound = Sounds.SlotPick,
            SelectLockSound = Sounds.Refusal,
            SelectMainSound = Sounds.CharacterPick,
        });
    }

    public Dictionary<Slot, ViewCounter> Counters { get; }

    /// <summary>Each is attached to its chest button, on the slot's card.</summary>
    public Dictionary<Slot, RewardChest> Chests { get; } = Roster.UnlockableSlots.ToDictionary(slot => slot, RewardChest.For);

    public Unlockables Unlocks { get; }

    public UnlockObject Restore { get; }

    public Choice Choice { get; }

    public Global Writer { get; }

    public SelectCharacter Panel { get; }

    public bool IsChosen(Slot slot) => Choice.StartOf(slot).IsShown;
}
