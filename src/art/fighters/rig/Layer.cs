namespace Vantora.Art.Fighters;

/// <summary>
/// The rigid pieces of a figure, from back to front. A fighter faces right, so its near limbs are on the left of the
/// picture and its far limbs lead. Chest and hips have their origin at the waist and the head at the top of the neck;
/// a limb hangs down from its joint, with its front toward +X.
/// </summary>
[Flags]
internal enum Layer
{
    /// <summary>Behind everything, carried by the chest: capes, wings, packs.</summary>
    Back = 1 << 0,

    /// <summary>Behind the body, carried by the head.</summary>
    BackHair = 1 << 1,

    /// <summary>Behind the legs, carried by the hips.</summary>
    Tails = 1 << 2,
    FarUpperArm = 1 << 3,
    FarThigh = 1 << 4,
    FarFoot = 1 << 5,
    FarShin = 1 << 6,
    NearThigh = 1 << 7,
    NearFoot = 1 << 8,
    NearShin = 1 << 9,
    Chest = 1 << 10,
    Hips = 1 << 11,

    /// <summary>Carried by the chest, and hanging over the hips.</summary>
    Coat = 1 << 12,
    FarForearm = 1 << 13,

    /// <summary>Held in the hand: drawn upright, with the grip at the origin.</summary>
    FarGear = 1 << 14,
    FarHand = 1 << 15,
    Head = 1 << 16,
    NearUpperArm = 1 << 17,
    NearForearm = 1 << 18,
    NearGear = 1 << 19,
    NearHand = 1 << 20,

    UpperArms = FarUpperArm | NearUpperArm,
    Forearms = FarForearm | NearForearm,
    Hands = FarHand | NearHand,
    Gear = FarGear | NearGear,
    Thighs = FarThigh | NearThigh,
    Shins = FarShin | NearShin,
    Feet = FarFoot | NearFoot,
}

internal static class LayerExtensions
{
    // HasFlag boxes its operands until the caller has been optimised, and this is asked many times a frame.
    public static bool Includes(this Layer layers, Layer others) => (layers & others) == others;
}
