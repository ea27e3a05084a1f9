namespace Barkwright;

/// <summary>Which dogs a room shows. Stored in scene data: never renumber.</summary>
public enum RoomType
{
    Training = 0,
    Barrack = 1,
    Mission = 2,
}
