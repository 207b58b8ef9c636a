/*
 * Tests what leaves the game for a store or a share sheet, and the import of a CSV list of apps to
 * promote. The link test writes three settings files, places four buttons, clicks them in turn and
 * compares the recorded share request and opened addresses. The import test joins a header, one
 * good row and a varying tail, then checks both the answer and the lists that the import fills.
 */
using QuillonTools.Services;

namespace QuillonTools.Tests;

public class StoreLinkTests
{
    const string Header = "Index,AppName,Apple ID,Google ID,Icon Name,Show IOS,Show Android";

    /// <summary>
    /// On Android the editor changes the shared store page to the iOS one but leaves the legal
    /// pages on Android's. Linux takes the iOS choice for both.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, false, "https://a.example/store/apps/details?id=com.maker.sky", "a")]
    [InlineData(Platform.Android, true, "https://i.example/us/app/Sky-Park-v2-0/id42", "a")]
    [InlineData(Platform.IPhonePlayer, false, "https://i.example/us/app/Sky-Park-v2-0/id42", "i")]
    [InlineData(Platform.LinuxPlayer, false, "https://i.example/us/app/Sky-Park-v2-0/id42", "i")]
    public void ButtonsLeadToThePlatformsPages(Platform platform, bool isEditor, string storePage, string legal)
    {
        using var rig = new ServiceRig(platform, isEditor: isEditor);
        // In the page address the name becomes "Sky-Park-v2-0": the run " - " shrinks to one
        // hyphen, and the dot turns into one as well.
        rig.Override(
            "ShareSettings",
            """{"gameNameIOS":"Sky - Park v2.0","androidStoreHost":"a.example","iosStoreHost":"i.example"}"""
        );
        rig.Override("QLTSettings", """{"appleAppId":"42"}""");
        rig.Override(
            "GDPRSettings",
            """{"iOSTermsOfUseURL":"i:terms","iOSPrivacyPolicyURL":"i:privacy","androidTermsOfUseURL":"a:terms","androidPrivacyPolicyURL":"a:privacy"}"""
        );
        rig.Place(
            PlainWidgets.Button("Share", out _).With(new ShareButton { title = "News" }),
            PlainWidgets.Button("Rate", out var rate).With(new RateAppButton { button = rate }),
            PlainWidgets.Button("Terms", out var terms),
            PlainWidgets
                .Button("Privacy", out var privacy)
                .With(new GDPRView { termsOfUse = terms, privacyPolicy = privacy })
        );

        foreach (string button in new[] { "Share", "Rate", "Terms", "Privacy" })
            rig.host.Click(button);

        // With only a title set, the shared text is a line feed followed by the store page, and
        // the title fills both other fields.
        Assert.Equal([new ShareRequest("\n" + storePage, "News", "News")], rig.device.sharing.requests);
        Assert.Equal(
            ["market://details?id=com.maker.sky", $"{legal}:terms", $"{legal}:privacy"],
            rig.device.openedUrls
        );
    }

    [Theory]
    [InlineData(ShareOutcome.Unknown, true)]
    [InlineData(ShareOutcome.NotShared, false)]
    public void OnlyAClearRefusalCountsAsNotShared(ShareOutcome outcome, bool expected)
    {
        using var rig = new ServiceRig();
        rig.device.sharing.outcome = outcome;
        List<bool> answers = [];

        ShareManager.Share("text", "", answers.Add);

        Assert.Equal([expected], answers);
        // The empty second argument adds nothing: the request equals one made from the text alone.
        Assert.Equal([new ShareRequest("text")], rig.device.sharing.requests);
    }

    /// <summary>
    /// A line feed at the end is no fault. A last row with three fields makes the import fail but
    /// keeps the good row before it. A header ending in CR LF is refused, so no row is read.
    /// </summary>
    [Theory]
    [InlineData("\n", "\n", true, 1)]
    [InlineData("\n", "\n4,too,short", false, 1)]
    [InlineData("\r\n", "", false, 0)]
    public void ACsvImportKeepsTheRowsBeforeAFault(string headerEnd, string tail, bool succeeds, int rows)
    {
        // The row's icon is only "kite"; the import finds this asset by that part of its name and
        // stores the full path.
        var assets = new AssetCatalog().Add("Icons/big kite", () => new Sprite("", Vector2.One));
        using var rig = new ServiceRig(assets: assets);
        List<CrossMarketingAppData> apps = [];
        List<CrossMarketingShowFlag> flags = [];

        bool answer = CrossMarketingFileProcessor.ImportCSV(
            Header + headerEnd + "3,\"Up, up, away\",11,com.kite,kite,TRUE,false" + tail,
            apps,
            flags
        );

        // Commas inside the quoted field are dropped while its quotes stay, which keeps the later
        // columns in place. TRUE and false are read whatever their case.
        const string Row =
            """{"id":3,"appName":"\"Up up away\"","appleID":"11","androidPackageId":"com.kite","icon":"Icons/big kite","showIOS":true,"showAndroid":false}""";
        Assert.Equal(succeeds, answer);
        Assert.Equal(Enumerable.Repeat(Row, rows), apps.Select(FieldJson.Write));
        Assert.Equal(Enumerable.Repeat((3, true), rows), flags.Select(flag => (flag.id, flag.show)));
    }
}
