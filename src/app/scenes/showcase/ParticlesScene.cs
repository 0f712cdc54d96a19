/*
 * Shows six particle demonstrations, each on a card with a small world, a caption and room for
 * controls. Build asks UprightCard or WideCard for the frame and passes the resulting Card to the
 * method that fills it. Those methods create the emitters first, then the component that works
 * them, and finally connect the controls to that component's methods. Positions inside a card are
 * in world units, measured from an origin that differs between the two kinds of card.
 */
using System.Numerics;

namespace Vantora.App;

/// <summary>A card for each way of working an emitter: four upright ones above two wide ones.</summary>
internal static class ParticlesScene
{
    public const string Name = "Particles";

    /// <summary>
    /// Screen units per world unit in the cards' worlds. AddHitCounter divides by it to line up its
    /// hit box with a picture placed in screen units.
    /// </summary>
    private const float Zoom = 64;

    private static readonly Rect UpperRow = new(46, 92, 1188, 366);
    private static readonly Rect LowerRow = new(46, 472, 1188, 194);

    public static void Build(SceneObject root)
    {
        root.HideAdvertisements();
        root.AddBackdrop(Chrome.Poster);
        root.AddHeader("Particles", backTo: ShowcaseScene.Name);
        AddFountain(UprightCard(root, 0, "Fountain", "The F key flips the switch."));
        AddBonfire(UprightCard(root, 1, "Bonfire", "Stop it and it burns down."));
        AddReplay(UprightCard(root, 2, "One shot", "R replays it once it is over."));
        // The caption starts empty because AddAuras hands the label to its component as
        // toggleText.
        AddAuras(UprightCard(root, 3, "Auras", caption: ""));
        AddDrain(WideCard(root, 0, "Life drain", "It reaches for the attacker. Drag to set the distance."));
        AddHitCounter(WideCard(root, 1, "Hit counter", "Drag to aim the stream at the bag."));
        OfflineStrips.AddTo(root);
    }

    private static void AddFountain(Card card)
    {
        SceneObject fountain = card.World.Add("Water");
        // Must come first: it puts the Emitter on the object, which Require looks up below.
        Loops.Fountain(fountain);
        Toggle flow = card.Panel.AddToggle("Flow", card.Controls);
        var loop = new EffectButtonLoop { button = "f", myToggle = flow, ps = fountain.Require<Emitter>() };
        flow.Changed = fountain.Attach(loop).offOnButton;

        // The component silences the fountain as it starts; the page shouldn't open on an empty card.
        fountain.AtSceneStart(() => flow.IsOn = true);
    }

    private static void AddBonfire(Card card)
    {
        SceneObject fire = card.World.Add("Fire");
        Loops.Bonfire(fire);
        Toggle burn = card.Panel.AddToggle("Burn", card.Controls, isOn: true);
        // The component needs the toggle and the toggle needs the component's method, so the
        // handler is set last.
        burn.Changed = fire.Attach(new toggleParticleSystem { toggleButton = burn }).onOff;
    }

    private static void AddReplay(Card card)
    {
        // Raised by GroundDepth, so that the ground of the burst, which lies that far below its
        // origin, meets the centre of the plinth.
        SceneObject spell = card.World.Add("Spell").At(0, Bursts.GroundDepth);
        Bursts.SecondWind(spell);
        magicEffectButton replay = spell.Attach(new magicEffectButton { button = "r" });
        card.Panel.AddButton("Replay", card.Controls, replay.offOnButton, ButtonStyle.Main);
        // Plays the spell once on opening, through the same method as the button, so the card
        // doesn't wait for a click.
        spell.AtSceneStart(replay.offOnButton);
    }

    private static void AddAuras(Card card)
    {
        SceneObject Aura(string name, Action<SceneObject> build)
        {
            // The auras share one spot and start hidden, which leaves it to the list component to
            // show one.
            SceneObject aura = card.World.AddHidden(name);
            build(aura);
            return aura;
        }

        SceneObject[] auras =
            [Aura("Charge", Loops.Charge), Aura("Whirlwind", Loops.Whirlwind), Aura("Snowfall", Loops.Snowfall)];
        // The controls are 240 wide: the toggle takes 0 to 124, the first key 138 to 186 and the
        // second, moved by 54, 192 to 240.
        Rect key = card.Controls.At(138, 0, 48, card.Controls.Height);
        // The list is attached before its buttons exist, because they need its prev and next
        // methods. It gets them afterwards, through prevButton and nextButton. The ps array has
        // one empty entry per aura.
        toggleControlSingle list = card.Panel.Attach(new toggleControlSingle
        {
            effects = auras,
            ps = new Emitter[auras.Length],
            toggleButton = card.Panel.AddToggle("Show", card.Controls with { Width = 124 }, isOn: true),
            toggleText = card.Caption,
        });
        list.toggleButton.Changed = list.onOff;
        list.prevButton = card.Panel.AddButton("", key, list.prev, icon: Icon.Back, name: "Previous aura");
        list.nextButton = card.Panel.AddButton("", key.Offset(54, 0), list.next, icon: Icon.Next, name: "Next aura");
    }

    private static void AddDrain(Card card)
    {
        SceneObject orbit = card.World.Add("Orbit");
        orbit.Attach(new vesko_rotate { rotate_z = 110 });
        // Placed 0.65 off the orbit's centre, so turning the parent carries this orb round in a
        // circle.
        SceneObject attacker = orbit.Add("Attacker").At(0.65f, 0);
        Loops.Orb(attacker, Hues.Punch);

        SceneObject caster = card.World.Add("Caster").At(-1.8f, 0);
        caster.Add("Arm").Add("Stream").Emit(
            new() { Loops = true, Rate = 170, Launch = new(0.6f), Nozzle = new() { Heading = 0, Spread = 7 } },
            new(Sprite.Glow, 0.07f, Hues.Stolen) { Trail = 0.07f, FadeIn = 0.1f, Variety = 0.5f });
        Loops.Orb(caster.Add("Heart"), Hues.Water);
        caster.Attach(new locateAttacker { attacker = attacker });
        // Moves the orbit's centre, not the orb, so the circling goes on. The caster stands at
        // -1.8, so the centre is between 1.2 and 3.3 away; the starting value 0.8 puts it at x =
        // 1.08.
        AddSlider(card, "Distance", 0.8f, value => orbit.At(float.Lerp(-0.6f, 1.5f, value), 0));
    }

    private static void AddHitCounter(Card card)
    {
        const float Drop = 34;
        Rect well = card.World.Bounds;
        Rect picture = well.At(well.Width - 78, 0, 48, 134);
        card.World.AddPicture(new PunchingBag(Drop), picture);
        // The bag's body begins Drop below the top of the picture. Only this part, 48 by 100, can
        // be hit, not what it hangs from.
        Rect body = picture.Row(Drop, picture.Height - Drop);
        // Measured from the centre of the well, which is the world's origin on a wide card. The
        // body's centre lies 120 to the right, giving x = 1.875. The y is negated on the next line
        // because world y grows upwards.
        Vector2 place = (body.Centre - well.Centre) / Zoom;
        HitBox bag = card.World.Add("Bag").At(place.X, -place.Y).Attach(new HitBox(new Vector2(body.Width, body.Height) / Zoom));

        SceneObject gun = card.World.Add("Gun").At(-1.75f, -0.45f);
        Loops.Orb(gun.Add("Muzzle"), Hues.Fire);
        // The bag has to exist by now, as the emitter lists it as an obstacle. The counter below
        // gets the same bag as its target, so both must change together.
        Emitter stream = gun.Emit(
            new Emitter
            {
                Loops = true,
                Rate = 14,
                Launch = new(1.3f, 7.5f, 0.1f),
                Nozzle = new() { Heading = 0, Spread = 6 },
                Pull = new(0, -5, 0),
                Obstacles = [bag],
            },
            new(Sprite.Glow, 0.12f, Hues.Ember) { Trail = 0.06f, Core = 1.2f });
        Label count = card.Panel.AddText("", well.At(20, 8, 200, 40), Theme.Heading.Sized(34), "Hits");
        gun.Attach(new particleCollisionCount { ps = stream, target = bag.Owner, display = count });
        // Maps the slider to an angle from -5 to 50 about the z axis; the starting value 0.45
        // gives 19.75.
        AddSlider(card, "Aim", 0.45f, value => gun.Turned(new Vector3(0, 0, float.Lerp(-5, 50, value))));
    }

    /// <summary>
    /// Connects a slider to an action and applies the starting value at once. The slider is created
    /// before its handler is set, so without that last call the scene would disagree with the knob
    /// until the first drag.
    /// </summary>
    private static void AddSlider(Card card, string name, float value, Action<float> apply)
    {
        Slider slider = card.Panel.AddSlider(name, card.Controls, value);
        slider.Changed = () => apply(slider.Value);
        apply(value);
    }

    /// <summary>
    /// The world's origin is the centre of the plinth, so an effect placed at y = 0 stands on it.
    /// Four columns with gaps of 16 leave each card (1188 - 48) / 4 = 285 wide.
    /// </summary>
    private static Card UprightCard(SceneObject root, int column, string title, string caption)
    {
        Rect bounds = UpperRow.Column(column, 4, gap: 16);
        SceneObject panel = root.AddPanel(title, bounds);
        Rect well = bounds.At(14, 44, bounds.Width - 26, 232);
        // The plinth takes the lowest 66 of the well, so the origin lies 33 above the well's
        // bottom edge.
        Rect plinth = well.Row(well.Height - 66, 66).Inset(14, 0);
        panel.AddText(title, bounds.At(26, 8, 200, 32), Theme.Kicker);
        panel.AddPlate(well, Theme.Ink).AddPicture(new Plinth(), plinth);
        return new Card(
            panel,
            panel.AddFlatWorld(well.Inset(8, 0), plinth.Centre, Zoom),
            panel.AddText(caption, bounds.At(18, 280, 260, 28), Theme.Caption, $"{title} caption"),
            bounds.At(18, 312, 240, 44));
    }

    /// <summary>
    /// Puts the text and controls to the left of the well, not around it. There is no plinth, so
    /// the world's origin is the middle of the well, and contents use negative x for the left half.
    /// </summary>
    private static Card WideCard(SceneObject root, int column, string title, string caption)
    {
        Rect bounds = LowerRow.Column(column, 2, gap: 16);
        SceneObject panel = root.AddPanel(title, bounds);
        // The well starts at 208, past the controls, which end at 24 + 156 = 180. On a card 586
        // wide it is 364 wide.
        Rect well = bounds.At(208, 12, bounds.Width - 222, bounds.Height - 24);
        panel.AddText(title, bounds.At(26, 8, 180, 32), Theme.Kicker);
        panel.AddPlate(well, Theme.Ink);
        return new Card(
            panel,
            panel.AddFlatWorld(well.Inset(8, 0), well.Centre, Zoom),
            panel.AddText(caption, bounds.At(22, 46, 176, 76), Theme.Caption, $"{title} caption"),
            bounds.At(24, 134, 156, 44));
    }

    /// <param name="Controls">The room for the card's controls.</param>
    private sealed record Card(SceneObject Panel, SceneObject World, Label Caption, Rect Controls);
}
