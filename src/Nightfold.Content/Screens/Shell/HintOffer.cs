namespace Nightfold.Content;

/// <summary>Under the pause button and clear of the guide's line: a hint for a video, and then the hint itself.</summary>
public static class HintOffer
{
    public static void Add(IUiElement hud, string hintID)
    {
        string? key = App.UsesTouch ? null : "H";
        var corner = hud.Column(0, Alignment.End).Named("Hint Offer").At(Anchor.TopRight, -Theme.Margin, 132);
        var (offer, picture) = corner.VideoOffer("advert_hint_offer", corner.With(new AddPodskazka1()), key);
        offer.With(new HButton());

        var hint = corner.Panel("Hint").Sized(340).Hidden().FadingIn();
        hint.With(new AudioSource { Clip = InterfaceSounds.Hint, PlayOnEnable = true });
        hint.Label(hintID).Font(17).Left();
        hint.Button("advert_hint_close", () => hint.Object.SetActive(false), key: key).Sized(0, 40).With(new HButton());
        corner.With(new Pods { pods = hint.Object, objav = offer.Object, img = picture.Object });
    }
}
