namespace Vantora.Art.Fighters;

public static class Cast
{
    public static IReadOnlyList<Fighter> Fighters { get; } =
    [
        new("Dazmir", "Street boxer", 3), new("Sunniva", "Kickboxer", 3), new("Torvado", "Masked wrestler", 3),
        new("Oshun", "Staff monk", 3), new("Lisandre", "Fencer", 3), new("Halbrek", "Dock hand", 3),
        new("Pipra", "Acrobat", 3), new("Meiravel", "Fan dancer", 3), new("Bomaru", "Heavyweight", 2),
        new("Nyvex", "Rooftop runner", 3), new("Aldwyra", "Shield knight", 3), new("Old Yeun", "Old master", 2),
        new("Rivetta", "Mechanic", 3), new("Quillon", "Stage magician", 4), new("Korrund", "Stone giant", 1),
        new("Tessark", "Clockwork automaton", 1), new("Zephrael", "Storm spirit", 1), new("Imaraya", "Spear hunter", 3),
        new("Corvane", "Sea captain", 3),
    ];
}
