/*
 * Checks where the game's links lead, both by clicking them in the menus and by handing addresses
 * straight to Application.LinkOf. The headless host records the links it is asked to open, and
 * PagesOpened turns that record into page names after checking that the files exist. With the host
 * set to open nothing, the address has to appear in a toast instead, which ShownToast reads.
 */
namespace Palvane.Game.Tests;

public class LinkTests
{
    /// <summary>
    /// The closing separator matters to the prefix check in AssertIsPageOfContentFolder. Without
    /// it, a neighbouring folder whose name merely begins the same would pass too.
    /// </summary>
    private static readonly string ContentFolder = Path.GetFullPath(Resources.Root) + Path.DirectorySeparatorChar;

    [Fact]
    public void Every_link_opens_a_page_of_the_content_folder_and_the_shared_game_needs_none()
    {
        // Declared outside the sandboxes because two runs add to it: a new player, who meets the
        // consent screen, and an experienced one, who can reach the settings and offers.
        List<string> pages = [];
        string shared = "";
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.Start(host);
            ConsentScreen consent = game.WaitFor(game.Screens.ConsentScreen);
            game.ClickNamed(consent, "ConsentScreen/PrivacyLink");
            game.ClickNamed(consent, "ConsentScreen/TermsLink");
            pages.AddRange(PagesOpened(host));
        });
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            SettingsScreen settings = game.OpenSettings();
            game.ClickNamed(settings, "SettingsScreen/Privacy");
            game.ClickNamed(settings, "SettingsScreen/Follow");
            game.GoBack();
            game.OpenOffers();
            game.ClickNamed(game.Menu.Offers, "Offer_Follow");
            game.ClickNamed(game.Menu.Offers, "Offer_Share");
            host.RunFor(0.5f);
            shared = Assert.IsType<Dialog>(game.Modal).Message;
            Assert.Equal(Localization.Translate("Share/Game"), shared);
            pages.AddRange(PagesOpened(host));
        });

        // The order is that of the clicks: privacy and terms on the consent screen, privacy and
        // follow in the settings, then the follow offer. Sharing the game adds no page.
        Assert.Equal(["Privacy.html", "Terms.html", "Privacy.html", "About.html", "About.html"], pages);
        Assert.DoesNotContain("example", shared);
    }

    [Fact]
    public void A_link_that_nothing_opens_is_shown_with_its_address() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
            // Has to be set before the first click, since the toast appears only when the host
            // turns a link down.
            host.OpensLinks = false;
            game.ClickNamed(game.OpenSettings(), "SettingsScreen/Privacy");
            host.RunFor(0.6f);
            // The text is kept at once because ShownToast reads whatever toast is up, and the
            // second link brings its own.
            string privacyToast = ShownToast();
            game.GoBack();

            game.Screens.GameCompleteScreen.Load();
            game.ClickNamed(game.WaitFor(game.Screens.GameCompleteScreen), "GameCompleteScreen/WriteToUs");
            host.RunFor(0.6f);

            Assert.Equal(
                Localization.Translate("Link/CouldNotOpen", Path.Combine(ContentFolder, "Pages", "Privacy.html")),
                privacyToast
            );
            Assert.Equal(
                Localization.Translate(
                    "Link/CouldNotOpen",
                    $"mailto:{ContentManager.Instance.GameLibrary.Constants.SupportEmail}"
                ),
                ShownToast()
            );
        });

    /// <summary>
    /// {0} stands for ContentFolder with its closing separator, in the address as well as in the
    /// expected result. "Pages/../Pages/Terms.html" must come out as the plain path of Terms.html,
    /// with the detour resolved. Null means that no link is made, as for a missing file, a folder,
    /// a path that leaves the content folder, a file on another server or a scheme other than web
    /// and mail.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/shoes?size=42", "https://example.org/shoes?size=42")]
    [InlineData("mailto:someone@example.org?subject=Hi", "mailto:someone@example.org?subject=Hi")]
    [InlineData("Pages/Privacy.html", "{0}Pages/Privacy.html")]
    [InlineData("Pages/../Pages/Terms.html", "{0}Pages/Terms.html")]
    [InlineData("file://{0}Pages/About.html", "{0}Pages/About.html")]
    [InlineData("Pages/Missing.html", null)]
    [InlineData("Pages", null)]
    [InlineData("../Palvane.Game.dll", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("file://server/share/Pages/Privacy.html", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ftp://example.org/shoes", null)]
    public void Only_web_and_mail_links_and_files_of_the_content_folder_are_opened(string address, string? opened)
    {
        Uri? link = Application.LinkOf(string.Format(address, ContentFolder));

        Assert.Equal(opened is null ? null : string.Format(opened, ContentFolder), ShownForm(link));
    }

    /// <returns>The names of the pages, each checked to be a file of the content folder.</returns>
    private static IEnumerable<string> PagesOpened(HeadlessHost host)
    {
        // The method is no iterator, so this check runs at the call, even though the names below
        // are only produced when the caller goes through them.
        Assert.All(host.OpenedLinks, AssertIsPageOfContentFolder);
        return host.OpenedLinks.Select(link => Path.GetFileName(link.LocalPath));
    }

    /// <summary>
    /// Files are compared by their resolved local path and other links by the text they were made
    /// from. A null link gives null, which matches the rows that expect nothing to be opened.
    /// </summary>
    private static string? ShownForm(Uri? link) => link is { IsFile: true } ? link.LocalPath : link?.OriginalString;

    private static void AssertIsPageOfContentFolder(Uri link)
    {
        Assert.True(link.IsFile, $"{link} is not a file");
        Assert.StartsWith(ContentFolder, link.LocalPath);
        Assert.True(File.Exists(link.LocalPath), $"{link.LocalPath} is missing");
    }

    /// <summary>The toast's text, once it has faded in.</summary>
    private static string ShownToast()
    {
        // A toast is told from other plaques by hanging directly under the UI manager. Single also
        // fails if none is up or if an earlier one has not gone yet.
        Plaque toast = UIManager
            .Instance.GetComponentsInChildren<Plaque>()
            .Single(plaque => plaque.Transform.Parent == UIManager.Instance.Transform);
        Assert.Equal(1f, toast.GetComponent<CanvasGroup>()!.Alpha, tolerance: 0.01f);
        return toast.Label.Text;
    }
}
