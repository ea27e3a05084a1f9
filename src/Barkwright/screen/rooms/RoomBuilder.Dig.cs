using Barkwright.Art;

namespace Barkwright;

// The dig minigame's ground: until the minigame lands it shows the garden with its untouched hole.
public static partial class RoomBuilder
{
    public static void BuildDigRoom(UIManager ui)
    {
        using (GameObject.Building())
        {
            var root = new GameObject("Room DigMinigame").transform;
            var bg = new GameObject("Background", root);
            bg.AddComponent<SpriteRenderer>().sprite = ArtSprites.Get("dig/bg/" + DigGroundArt.Backgrounds[0]);
            bg.transform.position = new Vector3(0, 0, 100);
            var hole = new GameObject("Hole", root);
            hole.AddComponent<SpriteRenderer>().sprite = ArtSprites.Get("dig/dirt/0");
            hole.transform.position = new Vector3(0, 0, 50);

            if (ui.myCamera == null) return;
            // The whole ground fits the screen's height; nothing to pan.
            var cam = ui.myCamera;
            cam.orthographicSize = DigGroundArt.BackgroundHeight / 2f;
            var z = cam.transform.position.z;
            cam.transform.position = new Vector3(0, 0, z != 0 ? z : -10);
        }
    }
}
