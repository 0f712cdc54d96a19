/*
 * Writes the repeated parts of the generated classes as text. Fields and Operations first list one
 * named member for each key through Lines, then add a LookUp whose switch leads from the key to
 * that member. Callers supply the signature, selector, case labels and names, which must fit
 * together as C#, since nothing here checks them.
 */
namespace Vantora.Generator;

/// <summary>The shapes of a family: one named member for each key, and a look-up from key to member.</summary>
internal static class Members
{
    /// <summary>
    /// Adds no indentation, so each item brings its own; no items give an empty string.
    /// </summary>
    public static string Lines<T>(IEnumerable<T> items, Func<T, string> line) => string.Join("\n", items.Select(line));

    /// <summary>
    /// Prefix Lock_CH and suffix 14_4 give the field Lock_CH14_4, found by the slot's code rather
    /// than by its suffix.
    /// </summary>
    public static string Fields(string type, string lookUp, IEnumerable<SlotRow> slots, string prefix) =>
        Fields(type, $"ref {type} {lookUp}(Slot slot)", "slot.Code", slots, slot => slot.Code, slot => prefix + slot.Suffix);

    public static string Fields(string type, string lookUp, IEnumerable<int> characters, string prefix) =>
        Fields(type, $"ref {type} {lookUp}(int character)", "character", characters, n => n, n => prefix + n);

    // The look-up returns a reference, so rules read and scenes assign the named field itself.
    public static string Fields<T>(
        string type, string signature, string selector, IEnumerable<T> keys, Func<T, object> label, Func<T, string> name) => $$"""
        {{Lines(keys, key => $"    public {type} {name(key)} = default!;")}}

        {{LookUp(signature, selector, keys, label, key => $"ref {name(key)}")}}
        """;

    /// <summary>
    /// The look-up returns the named method as an Action without calling it, so the key is resolved
    /// now and the body runs when the caller invokes it.
    /// </summary>
    public static string Operations<T>(
        string signature,
        string selector,
        IEnumerable<T> keys,
        Func<T, object> label,
        Func<T, string> name,
        Func<T, string> body) => $$"""
        {{Lines(keys, key => $"    public void {name(key)}() => {body(key)};")}}

        {{LookUp($"Action {signature}", selector, keys, label, name)}}
        """;

    /// <summary>
    /// Labels must be distinct, or the generated switch doesn't compile. The triple braces leave
    /// one literal pair around the selector, so slot.Code becomes {slot.Code} in the generated
    /// message and is evaluated when the look-up fails.
    /// </summary>
    public static string LookUp<T>(
        string signature, string selector, IEnumerable<T> keys, Func<T, object> label, Func<T, string> result) => $$"""
            public {{signature}}
            {
                switch ({{selector}})
                {
        {{Lines(keys, key => $"            case {label(key)}: return {result(key)};")}}
                    default: throw new KeyNotFoundException($"No member for {{{selector}}}.");
                }
            }
        """;
}
