/// <summary>Counts the particles of an effect that hit a target.</summary>
public sealed class particleCollisionCount : Component
{
    public Emitter ps = null!;
    public SceneObject target = null!;

    /// <summary>The collisions of this frame, in a list of their own.</summary>
    public List<ParticleHit> collisionEvents = [];
    public Label display = null!;
    private int hit;

    protected override void OnFrame()
    {
        collisionEvents = [];
        hit += ps.CollectHits(target, collisionEvents);
        display.Write($"{hit} HITS!");
    }
}
