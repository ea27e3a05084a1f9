namespace Barkwright;

/// <summary>Sorts the roster into the dogs that idle in the rooms and the dogs that train.</summary>
public class RoomManager : MonoBehaviour
{
    public static RoomManager Instance;

    public ShibasManager vuvavM;
    public List<VuvavStats> trainingShibas = new();
    public List<VuvavStats> idleShibas = new();

    public override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        // Sorted already here so the room, which places its dogs when it starts, never sees empty lists.
        AssignRoomShibas();
    }

    public override void Start() => AssignRoomShibas();

    public override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void AssignRoomShibas()
    {
        trainingShibas ??= new List<VuvavStats>();
        idleShibas ??= new List<VuvavStats>();
        trainingShibas.Clear();
        idleShibas.Clear();
        if (vuvavM?.shibas == null) return;
        foreach (var dog in vuvavM.shibas)
        {
            switch (dog.myStatus)
            {
                case VuvavStatus.Status.Bored: idleShibas.Add(dog); break;
                case VuvavStatus.Status.Training:
                case VuvavStatus.Status.Training_Wait: trainingShibas.Add(dog); break;
            }
        }
    }

    public List<VuvavStats> GetShibas(RoomType type) => type == RoomType.Training ? trainingShibas : idleShibas;
}
