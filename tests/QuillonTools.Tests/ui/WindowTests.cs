/*
 * Covers showing, closing, looking up, copying and delaying windows. Each test makes its own host,
 * builds inactive windows with Hidden, and puts them on a stage through Register, which also hands
 * the shared background to the Windows component. After that the tests go through the static
 * Window and Windows calls, or click buttons as a player would.
 */
using QuillonTools.UI;

namespace QuillonTools.Tests;

public sealed class WindowTests
{
    readonly SceneObject back = PlainWidgets.Stretched("Back");

    [Fact]
    public void ButtonsOpenAndCloseWindowsAndTheBackgroundFollows()
    {
        using var host = new HeadlessHost();
        // Only the toast leaves other windows open, which is why it can appear beside the menu.
        var (shop, toast) = (Hidden(new Shop()), Hidden(new Toast { closeOthers = false }));
        var menu = Hidden(new Menu());
        menu.sceneObject.Containing(PlainWidgets.Button("Open", out _).With(new Opener { windowName = "Shop" }));
        shop.sceneObject.Containing(PlainWidgets.Button("Close", out var close));
        close.onClick.Bind(shop.OnClosePressed);
        Register(menu, shop, toast);

        Window.Show<Menu>();
        Window.Show<Toast>();
        Assert.Equal((true, false, true), (menu.shown, shop.shown, toast.shown));
        // Opening the shop closes the toast too: closeOthers governs what a window does to others,
        // not whether it can be closed itself.
        host.Click("Open");
        Assert.Equal((false, true, false), (menu.shown, shop.shown, toast.shown));
        Assert.True(back.active);

        host.Click("Close");
        // The shop was the last window open, so the background goes and input is free again.
        Assert.False(back.active);
        Assert.True(Windows.inputNotBlocked);
    }

    [Fact]
    public void LookUpsGoByOrderOrientationAndExactOrDerivedType()
    {
        using var host = new HeadlessHost();
        var tall = Hidden(new Shop { orientation = WindowOrientation.Portrait });
        var derived = Hidden(new HatShop());
        Register(tall, derived);
        Assert.Same(tall, Window.Show<Shop>());

        // In landscape the portrait shop no longer qualifies. Get wants the exact type or name and
        // finds nothing, while Show falls back to the derived HatShop.
        host.device.display.Resize(960, 540);
        Assert.Null(Windows.Get("Shop"));
        Assert.Null(Window.Get<Shop>());
        Assert.Same(derived, Window.Show<Shop>());
    }

    [Fact]
    public void ATemplateIsCopiedOnceAndAMissingWindowIsAnError()
    {
        using var host = new HeadlessHost();
        // Closing must also work before any Windows component exists.
        Windows.CloseAll();
        Register();
        Assert.Throws<InvalidOperationException>(() => Window.Show<Shop>());
        // Unlike Show, the delayed call does not throw for a missing window but logs an error, and
        // does so before any frame has run.
        Window.ShowWithDelay<Shop>(1);
        Assert.Contains("Shop", Assert.Single(host.TakeErrors()));

        var template = Hidden(new Shop());
        var shop = Window.Show(template);
        Windows.CloseAll();
        Assert.NotSame(template, shop);
        // The first Show made a copy of the template; the second must find that copy again, closed
        // or not, instead of making another.
        Assert.Same(shop, Window.Show(template));
        Assert.True(shop.sceneObject.activeInHierarchy);
    }

    [Fact]
    public void DelayedWindowsComeUpInTurnWhileTheGameIsPaused()
    {
        using var host = new HeadlessHost();
        var (menu, shop) = (Hidden(new Menu()), Hidden(new Shop()));
        Register(menu, shop);
        Clock.timeScale = 0;

        Window.ShowWithDelay<Shop>(2);
        Window.ShowWithDelay<Menu>(_ => 1);
        // The shop was asked for first but is due at 2 s, the menu at 1 s. At 1.9 s only the menu
        // is up, and at 2.1 s the shop has replaced it.
        host.Run(1.9f);
        Assert.Equal((true, false), (menu.shown, shop.shown));
        host.Run(0.2f);
        Assert.Equal((false, true), (menu.shown, shop.shown));
    }

    /// <summary>
    /// The object is named after the window's type and is made inactive before the component joins
    /// it, so that every window starts closed.
    /// </summary>
    static T Hidden<T>(T window)
        where T : Window => PlainWidgets.Stretched(typeof(T).Name).Inactive().Add(window);

    void Register(params Window[] windows) =>
        UIStage.With(
            back,
            UIStage.Holding(new Windows { backParent = back }).Containing(windows.Select(window => window.sceneObject))
        );

    sealed class Menu : Window;

    sealed class Toast : Window;

    class Shop : Window;

    sealed class HatShop : Shop;

    sealed class Opener : OpenWindowButton;
}
