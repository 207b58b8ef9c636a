/*
 * Builds a complete small game in code for tests of the game tools: controllers with round prices
 * and limits, and a canvas with the views and windows that use them. Start runs the app, whose
 * scene comes from Scene, sets the money and steps one frame. After that, tests reach controllers
 * through the properties and add views of their own with Place. The Part, Key and Panel helpers
 * return scene objects and hand out components through out parameters, so that each window can be
 * wired in the same expression that builds it.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Upgradable;
using QuillonTools.UI;

namespace QuillonTools.Tests.ECSGame;

/// <summary>A small game with a purse, things to buy and two skin families, whose parts stand on one grid.</summary>
static class Arcade
{
    /// <summary>
    /// Looked up on each call and not stored, so that after a restart it gives the controller of
    /// the new root.
    /// </summary>
    public static Purse purse => GameRoot.instance.Require<Purse>();
    public static Levels levels => GameRoot.instance.Require<Levels>();
    public static Hats hats => GameRoot.instance.Require<Hats>();
    public static Backdrops backdrops => GameRoot.instance.Require<Backdrops>();

    /// <param name="skinCount">How many skins each family has at each launch; only the first starts unlocked.</param>
    public static HeadlessHost Start(double money = 0, Func<int>? skinCount = null)
    {
        // GetNestedTypes returns public types only, so a controller added to this class must be
        // public to be registered here. The scene is a factory, and skinCount is asked inside it,
        // so a test can change the number of skins between launches.
        var host = new HeadlessHost(
            new AppDefinition
            {
                types = [.. typeof(Arcade).GetNestedTypes(), .. ToolsTypes.all],
                scenes = [() => Scene(skinCount?.Invoke() ?? 4)],
            }
        );
        // The money is set before the first frame, so that the frame already runs with it.
        purse.SetStartMoney(money);
        host.Frame();
        return host;
    }

    /// <summary>Puts a view on the screen.</summary>
    public static T Place<T>(T view, params SceneObject[] parts)
        where T : SceneComponent
    {
        // Needs the canvas of a started game. The panel is named after the view's type.
        Panel(typeof(T).Name, parts).With(view).transform.SetParent(Scenes.Find<Canvas>()!.transform);
        return view;
    }

    /// <summary>
    /// With "out var" this overload is chosen, as a type for the generic one cannot be inferred;
    /// "out Label money" chooses the generic one.
    /// </summary>
    public static SceneObject Part(string name, out SceneObject part) => part = new SceneObject(name, new UIRect());

    public static SceneObject Part<T>(string name, out T component)
        where T : SceneComponent, new() => Part(name, out _).With(component = new T());

    /// <summary>
    /// Returns the object for the panel and hands out the button for the window's field.
    /// </summary>
    public static SceneObject Key(string name, out Button button) => Part(name, out button).With(new Image());

    /// <summary>
    /// Eight cells of 40 fill a row of 320, so a ninth part starts a second row.
    /// </summary>
    static SceneObject Panel(string name, params SceneObject[] parts) =>
        new SceneObject(name, new UIRect { sizeDelta = new Vector2(400) })
            .With(new GridLayout { cellSize = new Vector2(40), columns = 8 })
            .Containing(parts);

    public sealed class Purse : PlayerMoneyController;

    public sealed class Time : GameTimeController
    {
        /// <summary>
        /// Does nothing, so time away changes no state through this controller.
        /// </summary>
        public override void ApplyOfflineTime(float seconds, OfflineType type) { }
    }

    public sealed class Levels : LevelBasedController
    {
        public override int winStarsCount => 3;
        public override int levelWinMoney => 50;

        /// <summary>
        /// Location 0 pays once, location 1 twice, so a payout shows which location was used.
        /// </summary>
        public override double GetMultiplier(int locationInd) => locationInd + 1;

        /// <summary>
        /// Neither won nor lost, so this check ends no level by itself.
        /// </summary>
        public override (bool win, bool lose) CheckWinLose() => (false, false);
    }

    public sealed class Hats : MoneySkinController
    {
        /// <summary>
        /// With only the first skin unlocked the price is 100, with two it is 200. It would be 0 if
        /// none were unlocked.
        /// </summary>
        public override int GetSkinPrice(int unlockedSkinsCount) => 100 * unlockedSkinsCount;
    }

    public sealed class Backdrops : ProgressSkinController
    {
        /// <summary>
        /// 30 does not divide 100: three levels add up to 90, and a fourth goes past the full
        /// amount.
        /// </summary>
        public override int GetPercentsPerLevel() => 30;
    }

    /// <summary>Up to two machines, at 10 and 20.</summary>
    public sealed class Machines : CountUpgradableController
    {
        /// <summary>
        /// Counts the calls to CreateCountedItem, since the null entity returned there leaves no
        /// other trace.
        /// </summary>
        public int built;

        /// <summary>
        /// Follows from the count alone: 0 owned gives 10, 1 owned gives 20.
        /// </summary>
        public override double GetPrice(Entity entity) => 10 * (GetCount(entity) + 1);

        public override int GetMaxCount(Entity upgradable) => 2;

        public override Entity CreateCountedItem(Entity upgradable)
        {
            built++;
            return Entity.Null;
        }
    }

    /// <summary>Three steps to a level.</summary>
    public sealed class Lights : QualityUpgradableController
    {
        /// <summary>
        /// Price and maximum are plain fields so that a test can change them while the game runs.
        /// </summary>
        public double price = 5;
        public int maxLevel = 2;

        public override double GetPrice(Entity entity) => price;

        public override int GetMaxLevel(Entity upgradable) => maxLevel;

        public override int GetQualityPerLevel(Entity upgradable) => 3;
    }

    public sealed class Doors : UnlockController
    {
        public override double GetPrice(Entity entity) => 40;

        /// <summary>
        /// Leaves the price as the one condition that this class sets.
        /// </summary>
        protected override bool GetAvailablePrivate(Entity entity) => true;
    }

    sealed class Halls : LocationsView<LevelView, ChangeLocationsWindow>
    {
        /// <summary>
        /// Overridden as empty, so a request for the window opens nothing.
        /// </summary>
        protected override void ShowChangeLocationWindow() { }
    }

    static IEnumerable<SceneObject> Scene(int skinCount)
    {
        // Both families get one item per index, so their lengths agree. With a count of 0 both are
        // empty.
        var inds = Enumerable.Range(0, skinCount);
        yield return new SceneObject("Skins").With(
            new MoneySkinsViewConfig
            {
                items = [.. inds.Select(i => new MoneySkinViewConfig { startUnlocked = i == 0 })],
            },
            new ProgressSkinsViewConfig
            {
                items =
                [
                    .. inds.Select(i => new ProgressSkinViewConfig
                    {
                        startUnlocked = i == 0,
                        icoFilled = new Sprite($"{i}", Vector2.One),
                    }),
                ],
            }
        );
        // Add returns the component where With returns the object, so the list holds the LevelView
        // itself.
        yield return new SceneObject("Halls").With(
            new Halls { locations = [new SceneObject("Hall").Add(new LevelView())] }
        );
        yield return new SceneObject("Root").With(new BareRoot());
        yield return new SceneObject("Events").With(new EventSystem());
        // The windows stand together under one Windows object, and each is built inactive.
        yield return Part("Canvas", out Canvas _)
            .Containing(
                Counter(),
                Coins(),
                Part("Windows", out Windows _).Containing(Menu(), Wardrobe(), Reward(), Offer())
            );
    }

    /// <summary>
    /// Arguments are evaluated before With is called, so the out variables are set by the time the
    /// view takes them.
    /// </summary>
    static SceneObject Counter() =>
        Panel(
                "Counter",
                Part("Money", out Label money),
                Part("Income", out Label income),
                Part("Icon", out TweenShake icon)
            )
            .With(
                new PlayerMoneyView
                {
                    money = money,
                    income = income,
                    moneyIcoTween = icon,
                }
            );

    /// <summary>
    /// The effect sits on the outer object and its emitter on a child, with the bonus part below
    /// that child.
    /// </summary>
    static SceneObject Coins()
    {
        var coins = Part("Coins", out ParticleEmitter emitter).Containing(Part("Bonus", out var bonus));
        // Replaces the emitter's bursts by a single one of 3, a number small enough to follow coin
        // by coin.
        emitter.bursts = [new Burst(3)];
        return Part("Coin effect", out _)
            .Containing(coins)
            .With(
                new MoneySoakEffect
                {
                    parent = coins,
                    particleSystem = emitter,
                    bonusParent = bonus,
                    countingDuration = 0.9f,
                }
            );
    }

    static SceneObject Menu() =>
        Panel("Menu", Key("Play", out var play), Key("Hats", out var customize))
            .With(new MainMenuWindow { _buttonPlay = play, _buttonCustomization = customize })
            .Inactive();

    /// <summary>
    /// Built in steps, because the parts refer to each other: the item needs the slot's children,
    /// the page needs the slot, and the tab needs the page and the item.
    /// </summary>
    static SceneObject Wardrobe()
    {
        var slot = Part("Slot", out Image ico)
            .Containing(
                Part("Selected", out var selected),
                Part("Owned", out var owned),
                Part("Locked", out var locked)
            );
        // The item is not attached yet. That happens below in slot.With(item), which makes the
        // template a part of the page that is also its slotsParent.
        var item = new MoneySkinItemView
        {
            ico = ico,
            activateButton = slot.Add(new Button()),
            selectionParent = selected,
            unlockedParent = owned,
            lockedParent = locked,
        };
        var page = Panel(
            "Wardrobe",
            Part("Header", out Label header),
            Key("Buy", out var buy),
            Part("Price", out Label price),
            Key("Close", out var close),
            slot.With(item)
        );
        var tab = page.Add(
            new MoneySkinTabView
            {
                slotsParent = page.transform,
                slotTemplate = item,
                unlockButton = buy,
                unlockPriceText = price,
            }
        );
        // OnClosePressed is passed as a method of the window, so the delegate's target is that
        // component and not a closure, which Bind would refuse.
        close.onClick.Bind(page.Add(new SkinsWindow { header = header, moneyTab = tab }).OnClosePressed);
        return page.Inactive();
    }

    /// <summary>
    /// Fill, percent and title are separate parts, so each can be checked by itself.
    /// </summary>
    static SceneObject Reward() =>
        Panel(
                "Reward",
                Part("Title", out Label title),
                Part("Fill", out Image fill),
                Part("Percent", out Label percent),
                Part("Buttons", out var buttons),
                Key("Next", out var next)
            )
            .With(
                new RewardProgressWindow
                {
                    buttonsParent = buttons,
                    shownTextLabel = title,
                    skinIcoFilled = fill,
                    progressText = percent,
                    nextLevelButton = next,
                }
            )
            .Inactive();

    /// <summary>
    /// The page is kept in a variable because the window must be added to it before the close
    /// button can be bound to that window.
    /// </summary>
    static SceneObject Offer()
    {
        var page = Panel("Offer", Part("Fill", out Image fill), Key("Take", out var take), Key("Close", out var close));
        close.onClick.Bind(
            page.Add(new UnlockProgressSkinWindow { icoFilled = fill, unlockFreeButton = take }).OnClosePressed
        );
        return page.Inactive();
    }
}
