/*
 * Builds the advert card once, hidden, and gives its changing parts to an AdvertCard on the root
 * object: the ring, the countdown, the reward note and the test mark. The poster and the close
 * button call Ads directly. VideoOffer stands apart from the card: other screens, such as
 * HintOffer, use it to place a button that starts a rewarded video.
 */
namespace Nightfold.Content;

/// <summary>The card that the advertising service shows, and the offers that lead to it. The sponsor is the lamb's own toolmaker.</summary>
public static class AdvertScreen
{
    private static readonly Icon Mallet = Icon.Of(() => MalletModel.Build().Pitch(-90).Roll(-28).ToMesh());
    private static readonly Icon Video = new Sketch().Line(8, 8, 20, 92, 20, 92, 80, 8, 80, 8, 20).Rounded(6, 41, 37, 63, 50, 41, 63);

    /// <summary>Starts the service and adds its card.</summary>
    public static void Add()
    {
        var root = new SceneObject("Adverts");
        root.Add<InitializationAds>();

        var screen = MenuKit.Menu("Advert Screen", ScreenOrder.Advert, root).Hidden();
        screen.Rect.BlocksPointer = true;
        screen.Fill(Color.Hex(0x2F6B5C)).Stretch(-2).EndColor = Color.Hex(0x12302C);
        screen.Vignette(Theme.Shadow);
        AddPoster(screen);

        // The plate takes two labels: this one, and an amber one added further down, which alone
        // is handed to AdvertCard as testMark.
        var mark = screen.Plate("Mark").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        mark.Label("advert_mark").Small();

        var corner = screen.Row(14).At(Anchor.TopRight, -Theme.Margin, Theme.Margin);
        var ring = corner.Ring(52, 5);
        var close = corner.TouchButton("Close Advert", Symbols.Cross, Ads.Close, 52);
        if (!App.UsesTouch)
            close.KeyCap("Esc", 20).At(Anchor.Bottom, 0, 14);

        var note = screen.Plate("Reward Note").At(Anchor.Bottom, 0, -36);
        note.Icon(Video, 26).Color = Theme.Amber;
        note.Label("advert_reward_note");

        root.Add(new AdvertCard
        {
            card = screen.Object,
            progress = ring,
            countdown = ring.Number().Font(22).At(Anchor.Centre),
            rewardNote = note.Object,
            testMark = mark.Label("advert_test").Small().Tinted(Theme.Amber).Object,
        });
    }

    /// <summary>A button that shows only while there is a video to watch. Returns it with its picture.</summary>
    public static (Button Button, Image Picture) VideoOffer(this IUiElement parent, string textID, RewardedOffer offer, string? key = null)
    {
        // Two objects can be switched separately: ShownWithVideo, which sits on the parent, gets
        // the row, while the caller gets the button inside it. HintOffer passes that button on to
        // Pods, so neither switch overrides the other.
        var slot = parent.Row();
        parent.With(new ShownWithVideo { offer = slot.Object });
        var button = slot.Button(textID, offer.ShowAd, key: key);
        var picture = button.Icon(Video, 26);
        picture.Color = Theme.Amber;
        return (button, picture);
    }

    private static void AddPoster(Canvas screen)
    {
        // The whole poster is one button. The medal takes 20 + 380 units on the left and the words
        // 540 on the right, which leaves 60 of the 1000 between them.
        var poster = screen.Box("Poster").Sized(1000, 420);
        poster.With(new Button()).Clicked += Ads.Click;

        var medal = poster.Box("Medal").At(Anchor.Left, 20).Sized(380, 380);
        medal.With(new Image { Color = Theme.Amber.WithAlpha(0.35f), Radius = 190, Softness = 90 });
        // At size 400 the gaps between the teeth lie 0.38 * 400 = 152 from the middle. The face,
        // with radius 150, therefore covers the hole of the cog and leaves the teeth free.
        medal.Icon(Symbols.Cog(24), 400).Color = Theme.Amber;
        medal.Box("Face").Sized(300, 300)
            .With(new Image { Color = Theme.Cream, BorderColor = Color.Hex(0xA8661A), BorderWidth = 5, Radius = 150 });
        medal.Icon(Mallet, 236);

        var words = poster.Column(14, Alignment.Centre).At(Anchor.Right).Sized(540);
        words.Label("advert_sponsor").Bold().Font(60).Shadowed();
        words.Flourish(Symbols.Hammer, Theme.Amber, 380);
        words.Label("advert_slogan").Font(26).Shadowed();
    }
}
