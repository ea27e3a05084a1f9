namespace Barkwright;

/// <summary>The dog text table: a name row and a "_D" description row per dog kind.</summary>
public sealed class Dogs : TextTable<DogsRow, Dogs.rowIds>
{
    static Dogs _instance;

    /// <summary>The table, built on first access and kept for the whole run.</summary>
    public static Dogs Instance => _instance ??= new Dogs();

    Dogs() : base("Dogs", (key, texts) => new DogsRow(key, texts)) { }

    public enum rowIds
    {
        Ranger, Ranger_D, Mecha, Mecha_D, Luchador, Luchador_D, Dona, Dona_D, Marino, Marino_D,
        Abeja, Abeja_D, Mariachi, Mariachi_D, Estrella, Estrella_D, Kungfu, Kungfu_D,
        Aerobics, Aerobics_D, Magical, Magical_D, Samurai, Samurai_D, Yakuza, Yakuza_D,
    }
}
