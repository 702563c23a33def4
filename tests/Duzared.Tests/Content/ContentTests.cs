/*
 * Finds content by reflection and by reading the source text, then reports missing sounds,
 * templates, texts and animation names. The template test creates each template in a running game,
 * inspects its components, lets it run briefly and destroys it; faults gather in one sorted set,
 * so a single run shows them all. The text test pulls keys out of the source files with a pattern
 * and looks each one up. The pool test compares two lists of tags.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Duzared.Tests;

/// <summary>Looks over all content at once for links that the compiler cannot check.</summary>
public sealed partial class ContentTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Content = typeof(GameScene).Assembly;

    [Fact]
    public void EveryTemplateRunsAndHasItsTextsSoundsAndAnimations()
    {
        using var game = TestGame.OnFloor().Alone();
        var farFromTheHero = Scene.Require<DungeonExit>().Transform.Position with { Y = 1f };
        // Types with open type parameters are left out because reflection cannot read their static
        // properties. Distinct keeps a template that stands in several lists from being created
        // more than once.
        var templates = Content.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Statics))
            .Where(property => MayHoldTemplates(property.PropertyType))
            .SelectMany(property => TemplatesIn(property.GetValue(null)))
            .Concat(PoolTable.All.Select(pool => pool.Template))
            .Concat(BossFloors.All.Select(floor => floor.Template))
            .Distinct()
            .ToList();
        var animation = new AnimationCheck();
        var faults = new SortedSet<string>();
        // The floor that is already built gets inspected too, before any template is added to it.
        Inspect(Scene.FindAll<Component>(includeInactive: true));

        // Bosses look for the marks of their floors.
        Scene.Create("Mark", farFromTheHero).Tag = Tags.Finish;
        foreach (var template in templates)
        {
            LiveGame.ProtectHero();
            var made = template.Create(farFromTheHero);
            Inspect(made.FindAllInChildren<Component>(includeInactive: true));
            // Two frames let the start-up code and first updates run, so an exception in them
            // fails the test.
            game.Frames(2);
            made.Destroy();
        }

        // These two show that the search works, since an empty list would pass everything else.
        // The goblin is declared as an EnemyKind and stands for the ones that must be converted.
        Assert.Contains(Chests.Royal, templates);
        Assert.Contains((Template)Bestiary.Goblin, templates);
        faults.UnionWith(animation.NamesThatNoEnemyKnows());
        Findings.AssertNone(faults);

        // UnionWith runs the lazy queries at once, while the parts still exist.
        void Inspect(IEnumerable<Component> parts) =>
            faults.UnionWith(parts.SelectMany(part => BrokenLinksOf(part).Concat(animation.FaultsOf(part))));
    }

    /// <summary>
    /// Neither side is made distinct, so a tag with two pools fails as well as one with none.
    /// </summary>
    [Fact]
    public void EveryPoolTagHasAPool() => Assert.Equal(
        typeof(PoolTags).GetFields().Select(tag => (string)tag.GetValue(null)!).Order(),
        PoolTable.All.Select(pool => pool.Tag).Order());

    [Fact]
    public void EveryTextThatTheCodeNamesExists()
    {
        using var game = ServiceScene.Start();
        Catalogue.Fill(AllItems.Instance);
        // The keys for these items are put together from their IDs at run time, so no literal in
        // the source would reveal them.
        var forSale = AllItems.Instance.Entries.Where(entry => entry.CanBeBoughtWithGems).Select(entry => entry.Item.ID).ToList();
        // A literal such as "sneak_attack" is found by its underscore alone; a single word such as
        // "critical" only directly after a listed call, as in Localised("critical".
        var written = SourceFiles()
            .SelectMany(file => TextKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value);
        string[] keys =
        [
            .. written,
            .. forSale.Select(AchievementNotification.NameKey),
            .. forSale.Select(AchievementNotification.RuleKey),
        ];

        // Guards against a pattern that no longer matches anything.
        Assert.Contains("sneak_attack", keys);
        // Joining the missing keys makes the failure message name each of them.
        Assert.Equal("", string.Join(' ', keys.Distinct().Where(IsMissing)));
    }

    /// <summary>A literal in the style of the text table, or a one-word literal given to something that shows a text.</summary>
    /// <remarks>The names of font files and the endings of the classes' keys only look like one.</remarks>
    [GeneratedRegex("""
        (?<!\]\ =\ new\(|TextKey\(\w+,\ )"(?<key>[a-z0-9]+(_[a-z0-9]+)+)"
        | (SpawnNotification|Localised|GetLocalisedValue|\.Show|AddText|AddHeading|AddButton|Confirm|Cancel)\("(?<key>\w+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextKey();

    private static IEnumerable<string> SourceFiles()
    {
        // Climbs from the test binaries to the first folder that contains "src", so the tests must
        // run from inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src")))
        {
            root = root.Parent!;
        }

        return new[] { "Duzared.Game", "Duzared.Content" }
            .Select(project => Path.Combine(root.FullName, "src", project))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories));
    }

    /// <summary>
    /// A lookup that yields an empty text counts as missing, so a key with a blank entry is
    /// reported too.
    /// </summary>
    private static bool IsMissing(string key) => LocalisationSystem.GetLocalisedValue(key).Length == 0;

    /// <summary>
    /// Judges by the declared type, so the getters of unrelated properties are never run.
    /// </summary>
    private static bool MayHoldTemplates(Type type) =>
        type == typeof(Template) || type == typeof(EnemyKind) || type.IsAssignableTo(typeof(IEnumerable<Template>));

    private static IEnumerable<Template> TemplatesIn(object? value) => value switch
    {
        Template template => [template],
        EnemyKind kind => [kind],
        IEnumerable<Template> list => list,
        _ => [],
    };

    // A required sound or template can still be null, when static members are set up in the wrong order.
    private static IEnumerable<string> BrokenLinksOf(Component part)
    {
        if (part is TextLocaliserUI { Key.Length: > 0 } text && IsMissing(text.Key))
        {
            yield return $"{part.Owner.Name}: no text {text.Key}";
        }

        // The compiler puts this attribute on members declared required; optional links may stay
        // empty and are not checked.
        foreach (var link in part.GetType().GetProperties().Where(property => property.IsDefined(typeof(RequiredMemberAttribute))))
        {
            // A null is a fault only for a sound or a template. A list of sounds must not be
            // empty, while a list of templates may be; a null inside either is a fault.
            var isBroken = link.GetValue(part) switch
            {
                null => link.PropertyType == typeof(Sound) || link.PropertyType == typeof(Template),
                IReadOnlyList<Sound> { Count: 0 } => true,
                IEnumerable list and (IReadOnlyList<Sound> or IReadOnlyList<Template>) => list.Cast<object>().Contains(null),
                _ => false,
            };
            if (isBroken)
            {
                yield return $"{part.Owner.Name}: nothing in {part.GetType().Name}.{link.Name}";
            }
        }
    }
}
