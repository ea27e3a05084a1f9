namespace Barkwright;

/// <summary>Registers a dog template per "Shibas/Vuvav_&lt;Class&gt;_&lt;look&gt;" path, built from the dog art.</summary>
public static class DogTemplates
{
    public static void RegisterAll() { }
}
