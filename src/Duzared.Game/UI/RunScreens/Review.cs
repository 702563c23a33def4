namespace Duzared.Game.UI;

/// <summary>The one request for a review, made after the first boss.</summary>
public sealed class Review : Component
{
    public required SceneObject ReviewBox { get; init; }

    public void OpenReviewBox() => ReviewBox.Active = true;

    public void Yes()
    {
        LinkButtons.Open(GameConfig.Current.StoreAddress);
        ReviewBox.Active = false;
    }

    public void No() => ReviewBox.Active = false;
}
