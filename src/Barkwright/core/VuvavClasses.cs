namespace Barkwright;

/// <summary>Holder of the dog classes. Stored as 32-bit integers in the save files: never renumber.</summary>
public static class VuvavClasses
{
    public enum Classes
    {
        None = 0,
        KungFu = 1,
        Samurai = 2,
        Mecha = 3,
        Dona = 4,
        Abeja = 5,
        Estrella = 6,
        Aerobics = 7,
        Ranger = 8,
        Marino = 9,
        MagicalGirl = 10,
        Mariachi = 11,
        Luchador = 12,
    }
}
