namespace Duzared.Content.Characters;

/// <summary>A sigil on the floor that calls a mercenary, once, when the hero steps on it.</summary>
public sealed class Beacon : Component
{
    private const float Radius = 0.9f;
    private const float SummoningSeconds = 0.7f;

    public static Template Template => field ??= Prop.Loose(
        nameof(Beacon),
        _ => Props.Sigil(Paints.Venom.Glowing(0.6f), new Whim(5), Radius).At(0, 0.04f, 0),
        sigil =>
        {
            sigil.Add(new SphereCollider { Radius = Radius, Center = Vector3.UnitY, IsTrigger = true });
            sigil.Add(new SpawnMerc { DefaultTime = SummoningSeconds, Enabled = false });
            sigil.Add(new Beacon());
        });

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsThePlayer() && Get<SpawnMerc>() is { Enabled: false } call)
        {
            call.Enabled = true;
            Get<MeshRenderer>().Enabled = false;
            Fx.Summon.Create(Transform.Position);
            Cue.Play(Sfx.Summon);
        }
    }
}
