namespace Vantora.Art.Fighters;

/// <summary>A member of the cast: one body and way of fighting, in several costumes.</summary>
public sealed class Fighter
{
    internal Fighter(string name, string epithet, Physique physique, Style style, Design[] designs)
    {
        Name = name;
        Epithet = epithet;
        Physique = physique;
        Style = style;
        Costumes = Array.ConvertAll(designs, design => new Costume(this, design));
    }

    public string Name { get; }

    /// <summary>What the fighter is, in two or three words.</summary>
    public string Epithet { get; }

    /// <summary>From the plainest to the richest.</summary>
    public IReadOnlyList<Costume> Costumes { get; }

    internal Physique Physique { get; }

    internal Style Style { get; }
}
