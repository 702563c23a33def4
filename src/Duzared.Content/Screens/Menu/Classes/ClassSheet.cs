/*
 * Builds the panel of class details once and refills it for each hero. The constructor lays out
 * the story on the left and the values and kit on the right, keeping the widgets that change in
 * fields. Show then writes one hero's texts, bars and items into them; ClassScreen subscribes it
 * to the Focused event. Until the first Show the fields hold no hero's data.
 */
namespace Duzared.Content.Screens;

/// <summary>Everything about the class in front: who it is, its special, its base values and its kit.</summary>
internal sealed class ClassSheet
{
    public const float Width = 960f, Height = 280f;

    private const float Padding = 30f;
    /// <summary>
    /// With a padding of 30 on both sides, these widths leave 30 between the columns: 30 + 470 + 30
    /// + 400 + 30 = 960.
    /// </summary>
    private const float StoryWidth = 470f, ValuesWidth = 400f;
    private const float SlotSize = 47f;

    // What a full bar stands for.
    private const string SecondsKey = "class_seconds";

    /// <summary>
    /// ShowValue divides by these, so a health of 125 fills half the bar. Raise them if a class
    /// with its upgrades can go beyond.
    /// </summary>
    private const float MostHealth = 250f, MostStamina = 1050f, LongestCoolDown = 30f;

    private readonly TextLocaliserUI _name, _description, _specialName, _special;
    private readonly Picture _specialIcon;
    private readonly (Picture Bar, Label Value) _health, _stamina, _coolDown;
    private readonly (Picture Slot, Picture Icon, Label Count)[] _kit;

    public ClassSheet(Widget place)
    {
        var sheet = place.AddPanel(Width, Height);
        // The inner ends of the drawers lie beneath the sheet, so the pointer has to stop here.
        sheet.BlocksPointer = true;

        var story = sheet.AddBox(StoryWidth).At(Anchor.TopLeft, Padding, 20f).AsColumn(6f);
        _name = story.AddHeading(size: 38f).Sized(StoryWidth, 48f).Aligned(Anchor.Left);
        _description = story.AddText(size: 19f).Sized(StoryWidth, 52f).Aligned(Anchor.TopLeft);
        var special = story.AddPicture(Plates.Well, StoryWidth, 120f);
        _specialIcon = special.AddIcon(null, 60f).At(Anchor.Left, 16f);
        _specialName = special.AddHeading(size: 23f).Sized(370f, 32f).At(Anchor.TopRight, -14f, 10f).Aligned(Anchor.Left);
        _special = special.AddText().Sized(370f, 68f).At(Anchor.TopRight, -14f, 44f).Aligned(Anchor.TopLeft);

        var values = sheet.AddBox(ValuesWidth).At(Anchor.TopRight, -Padding, 32f).AsColumn(10f);
        _health = AddValue(values, Icons.Heart, "class_health", Inks.Health);
        _stamina = AddValue(values, Icons.Stamina, "class_stamina", Inks.Stamina);
        _coolDown = AddValue(values, Icons.Hourglass, "class_cool_down", Inks.Experience);
        values.AddHeading("class_kit", 19f).Sized(ValuesWidth, 34f).Aligned(Anchor.BottomLeft);
        var slots = values.AddBox(ValuesWidth, SlotSize).AsRow(3f, gravity: 0f);
        // As many slots as the largest kit needs, so Show never runs short. Eight slots of 47 with
        // gaps of 3 take 397 of the 400 available.
        _kit = [.. Enumerable.Range(0, CharacterClass.All.Max(hero => hero.Kit.Count)).Select(_ => AddSlot(slots))];
    }

    public void Show(CharacterClass hero)
    {
        _name.Show(ClassLooks.TextKey(hero, "name"));
        _description.Show(ClassLooks.TextKey(hero, "des"));
        _specialName.Show(ClassLooks.TextKey(hero, "special_name"));
        _special.Show(ClassLooks.TextKey(hero, "special"));
        _specialIcon.Sprite = Icons.Special(hero);

        // Read at every Show, so upgrades bought since the last one are counted.
        var upgrades = CharacterProgressUpgrades.Instance;
        ShowValue(_health, hero.Health + upgrades.BaseHealth, MostHealth);
        ShowValue(_stamina, hero.Stamina + upgrades.BaseStamina, MostStamina);
        // Subtracted where the others are added, since this upgrade shortens the wait.
        ShowValue(_coolDown, hero.CoolDown - upgrades.BaseSpecialCoolDown, LongestCoolDown, SecondsKey);
        foreach (var (index, (slot, icon, count)) in _kit.Index())
        {
            // Slots beyond this hero's kit are switched off; their old icon and count stay but are
            // not shown, and are overwritten when the slot is next used.
            slot.Owner.Active = index < hero.Kit.Count;
            if (slot.Owner.Active)
            {
                var entry = hero.Kit[index];
                icon.Sprite = AllItems.Instance.Find(entry.Id)!.Sprite;
                // A single item shows no number.
                count.Text = entry.Stack > 1 ? $"{entry.Stack}" : "";
            }
        }
    }

    /// <param name="unitKey">A text that puts the number in place of "{0}".</param>
    private static void ShowValue((Picture Bar, Label Value) row, float value, float most, string? unitKey = null)
    {
        // Only the text is rounded to a whole number; the bar uses the exact value.
        var number = LocalisationSystem.Number(value, "0");
        row.Bar.Fill = value / most;
        row.Value.Text = unitKey is null ? number : LocalisationSystem.GetLocalisedValue(unitKey).Replace("{0}", number);
    }

    private static (Picture Bar, Label Value) AddValue(Widget values, Sprite icon, string key, Color color)
    {
        // The row is exactly full: 28 + 122 + 172 + 54 for its parts and three gaps of 8 make 400.
        // Widening one part means narrowing another.
        var row = values.AddBox(ValuesWidth, 32f).AsRow(8f, gravity: 0f);
        row.AddIcon(icon, 28f);
        row.AddText(key).Sized(122f, 32f).Aligned(Anchor.Left);
        // Tuple elements are evaluated from left to right, which puts the bar before the number in
        // the row.
        return (row.AddBox(172f, 20f).AddBar(color), row.AddLabel(size: 19f).Sized(54f, 28f).Aligned(Anchor.Right));
    }

    private static (Picture Slot, Picture Icon, Label Count) AddSlot(Widget slots)
    {
        var slot = slots.AddPicture(Plates.Well, SlotSize, SlotSize);
        // The count is added after the icon, so that it is drawn over it.
        return (slot, slot.AddIcon(null, SlotSize - 4f), slot.AddLabel(size: 14f).Outlined().At(Anchor.BottomRight, -4f));
    }
}
