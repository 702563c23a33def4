namespace Duzared.Game.Dungeon { public static class Anchor_ { } }
namespace Duzared.Game.Enemies { public static class Anchor_ { } }
namespace Duzared.Game.Player { public static class Anchor_ { } }
namespace Duzared.Game.Progression { public static class Anchor_ { } }
namespace Duzared.Game.Services { public static class Anchor_ { } }
namespace Duzared.Game.State { public static class Anchor_ { } }
namespace Duzared.Game.UI { public static class Anchor_ { } }
