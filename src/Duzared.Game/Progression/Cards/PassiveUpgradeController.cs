namespace Duzared.Game.Progression;

/// <summary>One card on offer.</summary>
public sealed class PassiveUpgradeController : Component
{
    private const float FollowerDistance = 2f;

    /// <summary>The kind of each card, by its index: it picks the plate, the crest and the word for the legacy.</summary>
    private static readonly int[] Kinds = [2, 0, 2, 1, 2, 1, 1, 1, 1, 0, 0, 2, 2, 1, 0, 0, 0, 2, 0, 0, 2, 1, 1, 0, 2];

    /// <summary>The card's own button, which gets the key and the pad glyph of its position.</summary>
    public required Button ControllerButton { get; init; }

    public required TextLocaliserUI NameLocal { get; init; }

    public required TextLocaliserUI DesLocal { get; init; }

    public required TextLocaliserUI LegacyType { get; init; }

    public required Picture Backplate { get; init; }

    public required Picture Crest { get; init; }

    /// <summary>By kind of card.</summary>
    public required IReadOnlyList<Sprite> BackPlate { get; init; }

    /// <summary>The crests, by kind of card.</summary>
    public required IReadOnlyList<Sprite> Icons { get; init; }

    public required Picture Emblem { get; init; }

    /// <summary>The picture of each card, by its index.</summary>
    public required IReadOnlyList<Sprite> Emblems { get; init; }

    public int Index { get; set; }

    public int ReturnTypeIndexByIndex() => Kinds.ElementAtOrDefault(Index);

    public void SetupCard(int cardIndex)
    {
        var kind = ReturnTypeIndexByIndex();
        NameLocal.Show(PassiveUpgrades.NameKeyOf(Index));
        DesLocal.Show($"{Index}_passive_des");
        LegacyType.Show($"{kind}_legacy");
        Backplate.Sprite = BackPlate[kind];
        Crest.Sprite = Icons[kind];
        Emblem.Sprite = Emblems[Index];
        ReturnControllerButton(cardIndex);
    }

    public void ReturnControllerButton(int cardIndex)
    {
        ControllerButton.Keys = [Key.Digit1 + cardIndex];
        ControllerButton.PadHint = ControllerPassiveUpgrades.CardButtons[cardIndex];
    }

    public void ChoosePassive()
    {
        if (!PassiveUpgrades.Instance.Panel.Active)
        {
            return;
        }

        PassiveUpgrades.Instance.UnlockPassive(Index, noSave: false);
        AchievementManager.Instance.HelmetAchievements.Collect50Legacy();
        AchievementManager.Instance.HelmetAchievements.Collect10LegacyInOneRun();
        RewardVisualManager.Instance.TokenVisual.Active = true;
        if (StoredSettings.GetFlag(Keys.HasPosition))
        {
            return;
        }

        if (Index == PassiveUpgrades.FollowerCard && EntityHolder.Instance.PermenantPlayer is { } player)
        {
            ItemSpawner.Instance.SpawnFlameFamiliar(player.Transform.Position + (Transform.Forward * FollowerDistance));
        }
        else if (Index == PassiveUpgrades.CoffinCard)
        {
            Scene.FindAll<CoffinMaterial>().ForEach(coffin => coffin.HighLight());
        }
    }
}
