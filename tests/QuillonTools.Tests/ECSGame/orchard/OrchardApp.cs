/*
 * Builds the small game that the play-through and level tests run, wiring library components to
 * plain widgets in code. Start hands the host a scene factory, and each helper below returns one
 * branch of the tree. Parts are created inside the expressions that place them and passed on
 * through out variables, so the order within an expression matters. Tests find widgets by the
 * names given here, so renaming one breaks them.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.UI;
using static Engine.PlainWidgets;

namespace QuillonTools.Tests.Orchard;

/// <summary>The orchard's one scene, in plain widgets.</summary>
static class OrchardApp
{
    /// <summary>
    /// Takes in the types of this namespace automatically, followed by the library's own, so a
    /// class added to the namespace is registered without a change here.
    /// </summary>
    static readonly Type[] types =
    [
        .. TypeOrder.Of(typeof(OrchardApp).Assembly).Where(type => type.Namespace == typeof(OrchardApp).Namespace),
        .. ToolsTypes.all,
    ];

    /// <param name="levels">How many level objects there are, named "Field 0" and so on.</param>
    public static HeadlessHost Start(bool tutorial = false, int levels = 2, bool playOnButtonDown = false)
    {
        // The scene is given as a function, so each load builds new objects with the same level
        // count and button setting. The tutorial flag takes another way, through the settings
        // asset looked up by its type name.
        var host = new HeadlessHost(
            new AppDefinition
            {
                types = types,
                scenes = [() => Scene(levels, playOnButtonDown)],
                assets = new AssetCatalog().Add(
                    nameof(TutorialSettings),
                    () => new TutorialSettings { enabledByDefaultInDevelop = tutorial }
                ),
            }
        );
        // Runs one frame so that callers get a host whose game is already up.
        host.Frame();
        return host;
    }

    /// <summary>
    /// Hud has to come before Tutorial in the list, because it creates the pick button that the
    /// lesson points at. The first hat is unlocked from the start and the second has to be bought.
    /// </summary>
    static IEnumerable<SceneObject> Scene(int levels, bool playOnButtonDown) =>
        [
            new SceneObject("Camera").With(new Camera()),
            new SceneObject("Levels").With(
                new OrchardLevelsView
                {
                    locations =
                    [
                        .. Enumerable.Range(0, levels).Select(i => new SceneObject($"Field {i}").Add(new LevelView())),
                    ],
                }
            ),
            new SceneObject("Hats").With(new MoneySkinsViewConfig { items = [new() { startUnlocked = true }, new()] }),
            Coins(),
            new SceneObject("Scarecrow").With(new Scarecrow()),
            new SceneObject("Canvas", new UIRect())
                .With(new Canvas(), new EventSystem())
                .Containing(
                    Hud(out var pick),
                    Stretched("Windows")
                        .With(new Windows())
                        .Containing(Menu(playOnButtonDown), WinWindow(), LoseWindow(), HatsWindow()),
                    Tutorial(new PickLesson { pick = pick })
                ),
            new SceneObject("Root").With(new OrchardRoot()),
        ];

    /// <summary>
    /// The same lesson object is both a component in the scene and the manager's only chapter.
    /// </summary>
    static SceneObject Tutorial(TutorialChapter lesson) =>
        Stretched("Tutorial").With(lesson, new TutorialManager { chapters = [lesson] });

    static SceneObject Hud(out TutorialButton pickHint)
    {
        // Starts hidden and is handed to CoreGameView, which shows it during play. That is why
        // tests look at Pick to tell whether the game interface is visible.
        var game = Column(
                "Game",
                Button("Pick", out var pick).With(pickHint = new TutorialButton { highlighterTemplate = Highlight() }),
                Button("Give up", out var giveUp),
                Button("Tree", out var tree).With(new TreesView { upgradeButton = tree }),
                Button("Basket", out var basket).With(new BasketView { upgradeButton = basket }),
                Button("Gate", out var gate).With(new GateView { unlockButton = gate })
            )
            .Inactive();
        // The root is looked up at the click and not held here, so the listener reaches the one
        // current at that time.
        pick.onClick.AddListener(() => OrchardRoot.instance.Pick());
        // Only raises a flag; the loss itself is decided in a later frame.
        giveUp.onClick.AddListener(() => OrchardRoot.instance.levels.gaveUp = true);

        return Column(
                "Hud",
                Label("Money", out var money).With(Pulse(money, out var pulse)),
                Label("Caption", out var caption),
                game
            )
            .With(
                new PlayerMoneyView { money = money, moneyIcoTween = pulse },
                new LevelBasedView { levelText = caption },
                new CoreGameView { shownParent = game }
            );
    }

    /// <summary>
    /// Used as a template and not placed in the scene. Add returns the component and With the scene
    /// object, which is why this helper ends in Add.
    /// </summary>
    static Highlighter Highlight() =>
        Stretched("Highlighter")
            .Containing(new SceneObject("Hole", new UIRect()).As(out var hole), Label("Hint", out var hint))
            .Add(
                new Highlighter
                {
                    dimMaskRect = hole.uiRect,
                    helpText = hint,
                    margin = new Vector2(10),
                }
            );

    /// <summary>
    /// The emitter object is captured while the children are built, so the effect added afterwards
    /// can refer to both the object and its emitter.
    /// </summary>
    static SceneObject Coins() =>
        new SceneObject("Coins")
            .Containing(
                new SceneObject("Burst").With(new ParticleEmitter { bursts = [new(0, 4, 4)] }).As(out var burst)
            )
            .With(new MoneySoakEffect { parent = burst, particleSystem = burst.RequireComponent<ParticleEmitter>() });

    static SceneObject Menu(bool playOnButtonDown) =>
        Sheet("Menu", Button("Play", out var play), Button("Wardrobe", out var hats))
            .With(
                new MainMenuWindow
                {
                    _buttonPlay = play,
                    _buttonCustomization = hats,
                    playOnButtonDown = playOnButtonDown,
                }
            );

    /// <summary>
    /// The button group is the Next button itself, so hiding the group hides Next. The reward
    /// label's object carries the text, the pulse and the view that drives them.
    /// </summary>
    static SceneObject WinWindow() =>
        Sheet(
                "Won",
                Label("Title", out var title),
                Label("Reward", out var reward).With(Pulse(reward, out var pulse)),
                Row("Stars", Star(1), Star(2), Star(3)).As(out var stars),
                Button("Next", out var next)
            )
            .With(
                new WinLevelWindow
                {
                    shownTextLabel = title,
                    rewardView = reward.sceneObject.Add(new GainedRewardView { rewardText = reward, tween = pulse }),
                    starsParent = stars.transform,
                    buttonsParent = next.sceneObject,
                    nextLevelButton = next,
                }
            );

    /// <summary>
    /// Only the Lit child is switched, so the row stays in place for stars that were not earned.
    /// </summary>
    static SceneObject Star(int number) =>
        Row($"Star {number}", Label("Lit").As(out var lit)).With(new StarView { starParent = lit });

    /// <summary>
    /// As in the win window, the single button stands for the whole button group.
    /// </summary>
    static SceneObject LoseWindow() =>
        Sheet("Lost", Label("Title", out var title), Button("Restart", out var restart))
            .With(
                new LoseLevelWindow
                {
                    shownTextLabel = title,
                    buttonsParent = restart.sceneObject,
                    restartLevelButton = restart,
                }
            );

    static SceneObject HatsWindow()
    {
        var sheet = Sheet(
            "Hat shop",
            Label("Header", out var header),
            Row("Slots").As(out var slots),
            Label("Price", out var price),
            Button("Buy", out var buy),
            Button("Close", out var close)
        );
        // The tab sits on the same object that holds its slots. The hat passed as the slot
        // template is not part of the sheet.
        var tab = new MoneySkinTabView
        {
            slotsParent = slots.transform,
            slotTemplate = Hat(),
            unlockButton = buy,
            unlockPriceText = price,
        };
        slots.Add(tab);
        // Add returns the window component, so its close handler can be bound in the same
        // expression that creates it.
        close.onClick.AddListener(sheet.Add(new SkinsWindow { header = header, moneyTab = tab }).OnClosePressed);
        return sheet;
    }

    /// <summary>
    /// The Wear button supplies the icon and also stands for the unlocked state as a whole, so a
    /// locked hat has no button to press.
    /// </summary>
    static MoneySkinItemView Hat() =>
        Row("Hat", Button("Wear", out var wear), Label("Worn").As(out var worn), Label("Locked").As(out var locked))
            .Add(
                new MoneySkinItemView
                {
                    ico = wear.sceneObject.RequireComponent<Image>(),
                    activateButton = wear,
                    selectionParent = worn,
                    unlockedParent = wear.sceneObject,
                    lockedParent = locked,
                }
            );

    /// <summary>
    /// Windows start inactive, so none is visible until the game opens it.
    /// </summary>
    static SceneObject Sheet(string name, params IEnumerable<SceneObject> rows) =>
        Column(name, rows).With(new Image()).Inactive();

    /// <summary>
    /// Gives the tween back twice, as the result to attach to an object and as the out value to
    /// hand to a view, so both hold the same instance.
    /// </summary>
    static TweenScale Pulse(Label target, out TweenScale pulse) => pulse = new TweenScale { tgt = target.transform };
}
