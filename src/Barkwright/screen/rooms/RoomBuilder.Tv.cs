/*
 * Sets up the barracks TV and the animator controller that switches its shows. BuildTv places the
 * set and the screen, hangs a hidden dog on the screen and links both to a TVAnimation, whose
 * UpdateTV later shows the dog and fires the triggers. TvController wires those triggers to states
 * once and keeps the result in a static field for later builds.
 */
using Barkwright.Art;

namespace Barkwright;

// The barracks TV: its set, and a screen that plays one of five shows.
public static partial class RoomBuilder
{
    static TVAnimation BuildTv(Transform parent, RoomLayout layout, UIManager ui)
    {
        Anchor(parent, layout, "tv", tappable: false);
        var screen = Anchor(parent, layout, "tv_screen", tappable: false);
        // Without a screen anchor there is nothing to animate, so the set stands alone and the
        // result is null.
        if (screen == null) return null;

        // The reporter dog: the squad's first dog, or the Ranger in an empty barracks.
        var cls = ui.vuvavM?.shibas.FirstOrDefault()?.myClass ?? VuvavClasses.Classes.Ranger;
        // The pose clips find this child by the name "dogo", and their position and scale tracks
        // start from the values set below.
        var dogo = new GameObject("dogo", screen.transform);
        var r = dogo.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Get(DogArt.WholeKey(cls, 0, DogView.Front));
        dogo.transform.localPosition = new Vector3(1.2f, 0.15f, -0.1f);
        dogo.transform.localScale = new Vector3(0.3f, 0.3f, 1);
        dogo.SetActive(false);

        var tv = screen.AddComponent<TVAnimation>();
        tv.dogo = dogo;
        var anim = screen.AddComponent<Animator>();
        anim.runtimeAnimatorController = TvController();
        tv.animator = anim;
        return tv;
    }

    static AnimatorController _tv;

    static AnimatorController TvController()
    {
        if (_tv != null) return _tv;
        var c = new AnimatorController("TV");
        c.AddState("Off", new AnimationClip("Off", 0.1f).Sprite("", (0f, ArtSprites.Get("machine/tv/screen/off"))));
        var news = c.AddState("News", Show("news"));
        c.AddAnyStateTransition(news).If(TVAnimation.PARAM_NOTICIAS);
        // Each pose starts from its own fresh news clip, so the desk keeps flipping frames behind
        // the moving dog.
        var poses = new[]
        {
            // Bobbing, swaying and hopping in front of the news desk.
            Show("news").Position("dogo", (0f, 1.2f, 0.15f), (0.4f, 1.2f, 0.3f), (0.8f, 1.2f, 0.15f)),
            Show("news").RotationZ("dogo", (0f, -8f), (0.4f, 8f), (0.8f, -8f)),
            Show("news").Scale("dogo", (0f, 0.3f, 0.3f), (0.2f, 0.33f, 0.27f), (0.4f, 0.28f, 0.33f), (0.8f, 0.3f, 0.3f)),
        };
        var names = new[] { TVAnimation.PARAM_POSE1, TVAnimation.PARAM_POSE2, TVAnimation.PARAM_POSE3 };
        // Poses are reached only from the news state, which is why UpdateTV sets the news trigger
        // together with a pose trigger. Names and clips pair by index, so Pose2 is the sway.
        for (var i = 0; i < 3; i++) news.AddTransition(c.AddState("News " + names[i], poses[i])).If(names[i]);
        (string param, string show)[] shows =
        {
            (TVAnimation.PARAM_CENA, "dinner"), (TVAnimation.PARAM_ARBUSTO, "bush"),
            (TVAnimation.PARAM_PASTELERO, "baker"), (TVAnimation.PARAM_YOGA, "yoga"),
        };
        // These start from any state, so one trigger is enough to change show.
        foreach (var (param, show) in shows) c.AddAnyStateTransition(c.AddState(show, Show(show))).If(param);
        return _tv = c;
    }

    /// <summary>A show's two frames, flipping every 0.4 seconds.</summary>
    static AnimationClip Show(string show) =>
        new AnimationClip(show, 0.8f, loop: true)
            .Sprite("", (0f, ArtSprites.Get($"machine/tv/screen/{show}_0")), (0.4f, ArtSprites.Get($"machine/tv/screen/{show}_1")));
}
