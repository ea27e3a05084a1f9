/*
 * Provides two independent effects for a newly recruited dog, with their order left to the caller.
 * ShowCard fills the card and pops it in, and it stays until Hide. Beam builds its object on first
 * use, then moves and replays that same object, which switches itself off at the end of its clip.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// The new dog's arrival: a column of light on the teleporter's pad in the room, then a card with the dog's
/// head and name on the interface.
/// </summary>
public class RecruitArrival : MonoBehaviour
{
    public const float BeamLength = 1.5f;
    const float FrameStep = 0.08f;

    public UIManager uiManager;
    public GameObject card;
    public Image head;
    public Text dogName;
    public VuvavHeads vuvavHeads = new();

    GameObject _beam;

    public void ShowCard(VuvavStats dog)
    {
        if (card == null || dog == null) return;
        // GetHead takes the level by ref, so a copy protects the dog's own fakeLevel.
        var look = dog.fakeLevel;
        if (head != null) head.sprite = ArtSprites.Get(vuvavHeads.GetHead(dog.myClass, ref look));
        if (dogName != null) dogName.text = LanguageWizard.GetDogText(dog.myName);
        card.SetActive(true);
        var t = card.transform;
        // Ends a pop-in still running from an earlier call, so two tweens do not fight over the
        // scale.
        DOTween.Kill(t);
        t.localScale = new Vector3(0.5f, 0.5f, 1f);
        t.DOScale(Vector3.one, 0.3f).SetEase(Ease.OutBack);
    }

    public void Hide()
    {
        if (card != null) card.SetActive(false);
    }

    /// <summary>The teleporter's beam at a world point (the pad's middle), played once.</summary>
    public void Beam(Vector3 at)
    {
        var room = uiManager != null && uiManager.currentRoom != null ? uiManager.currentRoom.transform : null;
        if (_beam == null) _beam = BuildBeam(room);
        // One unit less in z than a dog standing at that height, taken before the 0.3 downward
        // shift.
        _beam.transform.position = new Vector3(at.x, at.y - 0.3f, RoomDepth.ForDog(at.y) - 1f);
        // Switching off and on restarts the clip from its beginning, even if the last beam is
        // still playing.
        _beam.SetActive(false);
        _beam.SetActive(true);
    }

    static GameObject BuildBeam(Transform parent)
    {
        var go = new GameObject("Recruit Beam", parent);
        var r = go.AddComponent<SpriteRenderer>();
        var frames = Enumerable.Range(0, 4).Select(i => ArtSprites.Get("fx/teleport_beam/" + i)).ToArray();
        r.sprite = frames[0];
        var keys = new List<(float, Sprite)>();
        // Cycles the four frames, one every 0.08 s: 19 keys from 0 to 1.44 s, with keys.Count read
        // before each add as the running index.
        for (var t = 0f; t < BeamLength; t += FrameStep) keys.Add((t, frames[keys.Count % frames.Length]));
        var clip = new AnimationClip("Beam", BeamLength)
            .Sprite("", keys.ToArray())
            .Scale("", (0f, 0.2f, 1f), (0.15f, 1.1f, 1f), (0.25f, 1f, 1f), (BeamLength - 0.3f, 1f, 1f), (BeamLength, 0.1f, 1.1f))
            .Alpha("", (0f, 0.4f), (0.15f, 1f), (BeamLength - 0.3f, 1f), (BeamLength, 0f))
            .Event(BeamLength, g => g.SetActive(false));
        var c = new AnimatorController("Beam");
        c.AddState("Beam", clip);
        go.AddComponent<Animator>().runtimeAnimatorController = c;
        // Starts hidden, so Beam can place it before it is first seen.
        go.SetActive(false);
        return go;
    }
}
