namespace Duzared.Content.Floors;

/// <summary>The band across the screen that announces a boss. It sweeps in when it is switched on.</summary>
public sealed class BossTitle : Component
{
    private const float Seconds = 0.5f;

    public static SceneObject AddTo(SceneObject floor, EnemyKind boss)
    {
        var canvas = floor.AddCanvas("Boss title", SortOrders.Hud + 1);
        var band = canvas.AddPicture(Plates.Band, 1100f, 170f).At(Anchor.Top, 0f, 104f);
        band.AddPicture(Plates.Glow, 760f, 170f, Inks.Health.WithAlpha(0.35f));
        band.AddHeading(boss.NameKey(), 58f).At(Anchor.Center, 0f, -28f).Sized(820f, 78f).Outlined(3f);
        band.AddRule(520f).At(Anchor.Center, 0f, 18f);
        band.AddText(boss.EpithetKey(), 23f).At(Anchor.Center, 0f, 48f).Sized(820f, 34f).Outlined();
        band.Owner.Add(new FadeGroup());
        band.Owner.Add(new BossTitle());
        return canvas.Hidden().Owner;
    }

    protected override void OnEnable() => Tween.Value(Owner, 0f, 1f, Seconds, Reveal).Eased(Ease.OutCubic);

    private void Reveal(float amount)
    {
        Get<FadeGroup>().Alpha = amount;
        Transform.LocalScale = new Vector3(float.Lerp(1.5f, 1f, amount));
    }
}
