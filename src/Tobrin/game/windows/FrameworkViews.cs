using QuillonTools.Ads;
using QuillonTools.IAP;
using QuillonTools.Services;

namespace Tobrin;

// The game's own names for library views that it takes as they are.

public class TobrinWinLevelWindow : WinLevelWindow;

public class TobrinLoseLevelWindow : LoseLevelWindow;

public class TobrinCoreGameView : CoreGameView;

public class TobrinGDPRWindow : GDPRWindow;

public class TobrinWatchAdButtonView : WatchAdButtonView;

public class NoAdsView : PurchasableProductView;

public class TobrinAdsManager : SceneComponent;
