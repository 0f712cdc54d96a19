using System.Numerics;

/// <summary>Stretches an effect to an attacker: its particles start there and arrive here as their lives end.</summary>
public sealed class locateAttacker : Component
{
    public SceneObject attacker = null!;
    private Emitter ps = null!;
    private Launch main = null!;
    private Nozzle shape = null!;
    private Transform master = null!;
    private Transform attackerpos = null!;
    private float dist;

    protected override void OnEnabled()
    {
        master = Owner.Children[0].Children[0].Transform;

        // This lays the emitter's x axis, from which its arc is measured, along the line to the attacker.
        master.LocalAngles = new Vector3(0, -90, 0);
        ps = master.Owner.Require<Emitter>();
        main = ps.Launch;
        shape = ps.Nozzle;
        attackerpos = attacker.Transform;
    }

    protected override void OnFrame()
    {
        Transform.Face(attackerpos);
        dist = Vector3.Distance(attackerpos.Position, master.Position);
        shape.Radius = dist;
        main.Speed = (dist * -0.05f) - (dist / main.Lifetime);
    }
}
