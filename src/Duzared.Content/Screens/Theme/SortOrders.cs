namespace Duzared.Content.Screens;

/// <summary>What is drawn above what. World prompts and markers stand at 0, the menu's screens between 20 and 49.</summary>
public static class SortOrders
{
    public const int AttackArea = -10;
    public const int Joystick = -5;
    public const int Hud = 10;
    public const int FloorCover = 15;
    public const int RunPanels = 50;
    public const int Tutorial = 55;
    public const int Loading = 60;
    public const int Event = 70;
    public const int Cards = 75;
    public const int Settings = 80;
    public const int Dialogs = 90;
    public const int Advert = 95;
    public const int Toasts = 100;
    public const int SaveNotice = 110;
}
