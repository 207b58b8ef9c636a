namespace QuillonTools;

/// <summary>Names for made-up players. An app's settings replace the list; an empty one gives no names.</summary>
public sealed class NicknameGenerator : SettingsScriptable<NicknameGenerator>
{
    /// <summary>Made up, every one of them. A few come two or three times, and so turn up more often.</summary>
    const string BuiltIn = """
        Mole SunnyTurtle WindyAardvark SaltyStamp Stapler66 Wren ScruffyTurtle Lobster TheSaucepan Llama TheBluebell
        Moss51 DapperManatee Octopus Hamster32 Lark TheDingo ZippyLobster SunnyMallard SoggyZebra BreezyPossum
        Colander GustyBeluga Teacup Hedgehog Manatee SwiftCalf QuirkyPoppy Snail MerryMoose Crane38 DizzySprocket
        SpeedyTamarin MistyBucket Magpie ZestyShrimp Dumpling MerryBeanie SleepyGosling Hammock Teacup MerryMoose
        Clam FuzzyShortbread SpeedyBat Parsnip GustyTapir Prawn HappyTurtle Scooter Spatula GiddyBramble
        CrispyNarwhal Grindbox SleepyAcornlet TheThimble LuckyCockatoo SleepyCloud Walrus WobblyCone CheekyBottle
        DizzyOrca Kneepad Ladle Tadpole Kestrel SaltyBlanket TheDomino Axolotl ChunkyEarwig TinyBudgie Oyster
        WoollyCoot GrumpyThistle SaltyBeetle MistySquash TheHedgehog SwiftPike RustySprocket PeppyCamel Slipper
        SandySeal TipsyFunbox RustyOctopus QuirkyMallard GrumpyBobble RustyOar Rollerskate Wheelbarrow DizzyPike
        Axle DapperScooter Eel Deckchair21 Pea_Spiky PluckyPencil Goose75 Marmot Moth JollyJellyfish FrostyTurkey
        Cone Pheasant_Speedy SpikyScooter Kettle CrispyWeasel MistyOctopus CheekyCanoe LankyOsprey Sparrow PeppyLark
        ScruffyStarling Robin JollySpider Biscuit Spatula Yak_Twirly GrumpySlug HappyHen DapperCurb CheekyNewt
        Bollard Jellyfish DinkyServal LankyDonkey BashfulAlbatross JauntySquirrel WindyPopcorn Seal PluckyPebbles
        BashfulNewt Turtle DapperManatee Potato73 Mussel FrostyKiwi Whisk Wren82 Wombat MerryShrimp Pike DinkyLeek
        Muffin CheekyMoonbeam DinkyLeek WobblyDragonfly Axolotl Finch SleepyDormouse SandyTurkey Wagon FuzzyCoot
        Rhino_Spiky Vole MerryPickle TheDingo Trowel Iguana Shrimp SoggyIcicle SwiftTeal Newt CheekyQuince Funbox
        TinyAlpaca Turnip DizzyOtter FuzzyParasol Gecko SaltyGerbil NimbleTrolley Spoon Shrew Scorpion48 Dolphin
        Sprocket Sock Tadpole_Speedy SpeedyPickle Parsnip_Giddy Lantern NimbleGnome SoggyConker WigglyComet
        PluckySprocket Heron Sloth_Salty WoollyScarf Grindbox_Misty Wagon55 ZippyFlapjack Saucepan WobblyCone Frog94
        Beluga Prawn_Bouncy Muffin65 Narwhal TwirlyShallot Doily NimbleKiwi BashfulNewt TheMarrow WoollyMarmot
        NimbleAlpaca Parsnip SpikyBreeze Starfish GrumpyThistle Stork53 BreezyPossum TheWren SunnyTurtle Skateboard
        FuzzyTortoise Oar_Tiny Cupcake30 SnappyPuffball TheSloth QuirkyKneepad TheSquirrel Flowerpot_Lanky
        SnoozyOtter Octopus SpikyWorm Gannet PluckyMeerkat SnappyFunbox Ledge TheSquirrel DapperBun Carp_Zippy Orca
        GiddyTwig Gnome Celery35 TheSnail BashfulTortoise Umbrella Walrus_Woolly Button Perch JollyBreeze
        QuirkyCrate NimbleAlpaca Acornlet_Woolly FuzzyMoorhen Starling Curb WoollyCarrot Birdbath Owlet Sparrow
        MistyTurtle MistyPebble ZestyMitten Waffle40 Tart_Speedy Thimble CrispyCustard Otter Crab RustyEel Lawnmower
        FrostyWheelbarrow Ferret ScruffyDomino Squid Whisk45 GiddyOar Flowerpot_Swift Halfpipe FluffyOtter Llama
        PluckyFlamingo Dodo_Salty BouncyKettle Ramp Oyster Quince SnoozyFunnel SpikyBeanie PerkyCurlew Hippo27
        MistyOsprey LankySlug Plover BreezyWren TheHosepipe Pony_Frosty TwirlyShallot GustyPerch FluffyButton
        MossyGoose Wellie WoollyBeetle Jellyfish Minnow DizzySprocket BreezyFunbox LuckyChick TipsyPaddle Kerb
        Bicycle DapperYoyo Puffin Rail RustyBowl QuirkyCrust TwirlyWallaby WobblyCone SaltyTeacup Blanket MuddyHippo
        Yoyo98 Noodle Pelican Deckchair21 Manatee_Sleepy MossyPudding Tortoise Hosepipe Badger_Snoozy Cushion
        MossyPlover TheDomino Salamander Duckling DizzyPike TheCourgette SpeedyAnchor JauntyWarthog Halfpipe69
        Pickle Bobble Toad PluckySprocket Badger TheToucan FluffyFlowerpot TinyPaperclip SnoozyCarrot JauntyYoyo
        Turnip WigglyKoala ScruffyGrater PeppyCone SandyArmadillo Pea17 PeppyStamp MerryShrimp Carp MuddyOtter
        JollySprocket Beetle NimbleWoodlouse Mushroom_Muddy Roll84 FrostyIcicle Prawn_Bouncy Bowl SpikyMinnow
        TipsySnowflake Plover43 FrostySpud Saucer TheCrab SnappyOtter CheekyPorpoise Otter_Peppy JauntyBalloon
        WigglyYoyo Trout PerkySundae Mitten Albatross51 SnappyQuokka PluckyCabbage GrumpyArmadillo TwirlyClover
        SaltySpud Beetle99 JauntyYoyo BouncyThistle Bucket SwiftWagon LankyCrayon TheManatee ChunkyVole
        FluffySnowflake TipsySpud Bicycle12 HappyLighthouse Spade Pebble Moonbeam47 Spade43 BashfulHornet Doily66
        Hammock Helmet GiddyLemur Grasshopper68 BashfulAlbatross Sprocket Funbox91 ZippySlug Scarf Sieve6
        TipsySnowflake Quince_Snappy FluffySunbeam FrostyWheelbarrow Trolley Plover43 WigglyCoot DapperBaboon
        Conker_Dapper Osprey Buoy_Lucky GiddySquirrel SwiftWagon PluckyLemur Pancake89 TinyLadybird FluffySnowflake
        Waffle40 ScruffyGrater Flowerpot WobblyMinnow Sealion Frog PluckyLid Noodle Crumpet Lizard Deckchair
        NimbleMuffin TheBagel Barrow FluffyAnteater Flowerpot_Lanky PluckyFlamingo Cactus SnappyParasol Stoat
        PluckyAlbatross Weasel BreezyFunbox Celery_Spiky FuzzyDomino Tapir Alpaca_Zippy MuddyNoodle JauntyDumpling
        TheDingo RustySaucer SoggyPancake Teapot Radish Puffball TheTurnover RustyPotato ZestyBilby NimbleButtercup
        Skillet WindyMussel Curlew WigglyPangolin Beanie MerryShrimp Chick45 SoggySalamander
        """;

    public List<string> options = [.. BuiltIn.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)];

    public static string? GetRandomNickname() => instance.options.RandomElement();

    /// <summary>The same id always gives the same name. Only its low 32 bits count, and not their sign.</summary>
    public static string? GetNickname(long id) =>
        instance.options is [_, ..] names ? names[Math.Abs((int)id % names.Count)] : null;
}
