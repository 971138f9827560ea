using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>What a newcomer is told before the first street drives: how to score, and the keys.</summary>
static class StreetHint
{
    public static SceneObject Build(GameController game)
    {
        SceneObject rules = Column(
            Heading("hint_rules"),
            Rule(Icons.Road, "hint_distance"),
            Rule(Icons.Car, "hint_overtake"),
            Rule(Icons.Drift, "hint_drift"),
            Rule(Icons.Heart, "hint_lives")).Gap(Theme.Wide).Sized(470);
        SceneObject keys = Column(
            Heading("hint_keys"),
            Keys("key_throttle", Control.Throttle),
            Keys("key_brake", Control.Brake),
            Keys("key_steer", Control.SteerLeft, Control.SteerRight),
            Keys("key_handbrake", Control.Handbrake),
            Keys("key_camera", Control.Camera),
            Keys("key_give_way", Control.GiveWay),
            Keys("pause", Control.Pause)).Gap(12).Sized(290);

        SceneObject hint = Dialog("StreetHint", "hint_title", onBack: null,
            Row(rules, keys).Gap(2 * Theme.Margin).Pad(Theme.Gap, 12).Aligned(Anchor.TopLeft),
            PrimaryButton("lets_go", game.HintForStreetRacingClose, Icons.Play).AsBack().Out(out Button close));
        hint.Require<FocusScope>().First = close;
        return hint.Hidden();
    }

    static SceneObject Rule(Icon icon, string term) =>
        Row(Glyph(icon, 30).Tinted(Theme.Accent), Paragraph(term).Grow()).Gap(Theme.Wide);

    // The keys of a pair, such as those that steer, stand as they do on the keyboard in every language.
    static SceneObject Keys(string term, params Control[] controls) =>
        Row(Text(term).Grow(),
            Row([.. controls.Select(control => KeyCap(Bindings.Of(control).Caption).Sized(0, 26).AtLeast(34))])
                .Named("Keys").KeepingDirection());
}
