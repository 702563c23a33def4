namespace Duzared.Tools;

/// <summary>Some sheets of a gallery group. Every subclass is drawn when its group is asked for; a group may have many.</summary>
public abstract class Gallery(string group)
{
    public string Group => group;

    public abstract void Draw(Studio studio);
}
