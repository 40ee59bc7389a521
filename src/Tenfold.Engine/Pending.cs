namespace Tenfold.Engine.Animation { public static class PendingAnimation; }
namespace Tenfold.Engine.Graphics { public static class PendingGraphics; }
namespace Tenfold.Engine.Input { public static class PendingInput; }
namespace Tenfold.Engine.Maths { public static class PendingMaths; }
namespace Tenfold.Engine.Scenes { public static class PendingScenes; }
namespace Tenfold.Engine.Storage { public static class PendingStorage; }
namespace Tenfold.Engine.Widgets { public static class PendingWidgets; }
