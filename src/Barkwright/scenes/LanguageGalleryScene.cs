namespace Barkwright;

/// <summary>A review screen with one label per language (see <see cref="LanguageGallery"/>), opened with --scene Languages.</summary>
public static class LanguageGalleryScene
{
    public const string Name = "Languages";

    public static void Register(int buildIndex) => SceneManager.Register(Name, buildIndex, Build);

    static void Build()
    {
        using (GameObject.Building())
        {
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            var camera = cam.AddComponent<Camera>();
            camera.orthographicSize = 9.6f;
            camera.backgroundColor = new Color(1f, 0.95f, 0.86f, 1f);
            cam.transform.position = new Vector3(0, 0, -10);
            LanguageGallery.Build();
        }
    }
}
