/*
 * Checks that the rarity word and the broken notice agree in gender and number with an item's
 * translated name. RarityUnder puts a single item in the backpack and reads the label of the
 * selected item; Break wears the item, breaks it and reads the notice. CurrentLanguage must be set
 * before either is called, as both return finished text. The remaining tests cover a language
 * change while an item is on view and the headings of the end-of-floor offers.
 */
using static Duzared.Game.State.LocalisationSystem;
using static Duzared.Tests.Packing;

namespace Duzared.Tests;

/// <summary>The rarity word and the broken notice take the form that agrees with the item they stand with.</summary>
public sealed class AgreementTests
{
    /// <summary>
    /// These ids also begin the keys of the text table, as in "127_name".
    /// </summary>
    private const int PlagueMask = 70;
    private const int StubbornBucket = 74;
    private const int ChampionsHelm = 75;
    private const int LastStandFurs = 122;
    private const int ApprenticeRobes = 127;
    private const int MasterRobes = 129;
    private const int CaveTrout = 3;

    /// <summary>
    /// The form follows the translated name, not the item. In Polish "Maska" is feminine and gives
    /// "Rzadka", "Futro" is neuter and gives "Rzadkie", and "Szaty" is plural and gives "Pospolite"
    /// and "rozpadły się". The same robes are a singular "Robe" in French.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, PlagueMask, "Редкая", "Чумная маска сломалась")]
    [InlineData(Language.Russian, StubbornBucket, "Эпическое", "Упрямое ведро сломалось")]
    [InlineData(Language.Russian, ChampionsHelm, "Легендарный", "Шлем чемпиона сломался")]
    [InlineData(Language.Polish, PlagueMask, "Rzadka", "Maska morowa rozpadła się")]
    [InlineData(Language.Polish, LastStandFurs, "Rzadkie", "Futro ostatniej szansy rozpadło się")]
    [InlineData(Language.Polish, ApprenticeRobes, "Pospolite", "Szaty ucznia rozpadły się")]
    [InlineData(Language.Polish, ChampionsHelm, "Legendarny", "Hełm czempiona rozpadł się")]
    [InlineData(Language.French, ApprenticeRobes, "Commune", "Robe d'apprenti a cédé")]
    [InlineData(Language.Spanish, MasterRobes, "Rara", "Túnica de maestro se ha roto")]
    [InlineData(Language.Italian, PlagueMask, "Rara", "Maschera della peste ha ceduto")]
    [InlineData(Language.Portugese, ChampionsHelm, "Lendário", "Elmo do Campeão quebrou")]
    [InlineData(Language.English, ApprenticeRobes, "Common", "Apprentice Robes have broken")]
    public void TheRarityAndTheBreakAgreeWithTheItem(Language language, int id, string rarity, string broken)
    {
        using var game = TestGame.InEmptyRoom();
        CurrentLanguage = language;

        Assert.Equal(rarity, RarityUnder(game, id));
        Assert.Equal(broken, Break(game, id));
    }

    [Fact]
    public void ARussianPluralNameTakesThePluralForms()
    {
        using var game = TestGame.InEmptyRoom();
        CurrentLanguage = Language.Russian;
        // A translator who calls the robes "одеяния" marks the name plural; the first row of a key wins.
        var header = TextTable.Csv.IndexOf('\n') + 1;
        // The new rows go in directly after the header line, ahead of the table's own rows for
        // item 127, which is what lets them win.
        Init(TextTable.Csv.Insert(header, Row("127_name", "Одеяния ученика") + Row("127_name_gender", "pl")));

        Assert.Equal("Обычные", RarityUnder(game, ApprenticeRobes));
        Assert.Equal("Одеяния ученика сломались", Break(game, ApprenticeRobes));
    }

    [Fact]
    public void AChangeOfLanguageFindsTheFormOfTheNewLanguage()
    {
        using var game = TestGame.InEmptyRoom();
        CurrentLanguage = Language.Russian;
        Assert.Equal("Обычная", RarityUnder(game, CaveTrout));

        CurrentLanguage = Language.Polish;
        // The item is not selected again, so the refresh itself must work out the form anew:
        // feminine in Russian, masculine in Polish.
        SetLanguage.RefreshTextsWithNewFont();

        Assert.Equal("Pospolity", Backpack.SelectedItemView.RarityText.Text);
    }

    [Fact]
    public void TheOffersAfterAFloorAgreeWithTheirHeadings()
    {
        using var game = TestGame.InEmptyRoom();
        CurrentLanguage = Language.Russian;

        GameController.Instance.FloorCompleted(1);
        game.Frames(2);

        var floor = Scene.Require<EndOfFloorScreenManager>();
        // Only the endings are compared, because the test does not fix the rarities on offer. They
        // are masculine for the coins, feminine for the basket and neuter for the weapon.
        Assert.Matches("(ый|ий)$", floor.CoinLocaliser.TextField.Text);
        Assert.Matches("ая$", floor.GiftBasketLocaliser.TextField.Text);
        Assert.Matches("ое$", floor.WeaponRewardLocaliser.TextField.Text);
    }

    private static string RarityUnder(TestGame game, int id)
    {
        // The backpack is emptied first so that no earlier item can be the one on view.
        Empty();
        Give(id);
        game.Select(id);
        return Backpack.SelectedItemView.RarityText.Text;
    }

    /// <summary>Wears the item worn down to its last point, and takes the blows that break it.</summary>
    private static string Break(TestGame game, int id)
    {
        game.Press(Key.Tab);
        game.Wear(id);
        // Whatever is not a helmet is treated as armour, so only ids of these two kinds may be
        // passed in.
        var helmet = AllItems.Instance.Find(id)!.Item.ItemTypeIndex == Item.ItemType.Helmet;
        Sparring.Worn(helmet ? Item.InventoryPostion.Helmet : Item.InventoryPostion.Armour)!.Deterioration = 1;
        for (var blow = 0; blow < 2; blow++)
        {
            if (helmet)
            {
                game.Hero.Get<PlayerHelmetSwap>().TakeHelmetDamage();
            }
            else
            {
                game.Hero.Get<PlayerArmorSwap>().TakeArmorDamage();
            }
        }

        var toasts = UIManager.Instance.NotificationParent.FindAllInChildren<TextLocaliserUI>();
        // Single also demands that the two blows raise just one such notice. The prefix match
        // accepts any ending of the key.
        return Assert.Single(toasts, toast => toast.Key.StartsWith("hasbroke", StringComparison.Ordinal)).TextField.Text;
    }

    /// <summary>
    /// Puts the same text in every language column, so callers need not know which column belongs
    /// to which language. The text is quoted but not escaped, so it must not contain a double
    /// quote.
    /// </summary>
    private static string Row(string key, string text) =>
        $"\"{key}\"," + string.Join(',', Enumerable.Repeat($"\"{text}\"", ColumnCodes.Count)) + "\n";
}
