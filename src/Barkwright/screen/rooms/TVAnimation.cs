namespace Barkwright;

/// <summary>The room's TV, which changes its show whenever the dogs come back on screen.</summary>
public class TVAnimation : MonoBehaviour
{
    public const string PARAM_NOTICIAS = "Noticias";
    public const string PARAM_POSE1 = "Pose1";
    public const string PARAM_POSE2 = "Pose2";
    public const string PARAM_POSE3 = "Pose3";
    public const string PARAM_CENA = "Cena";
    public const string PARAM_ARBUSTO = "Arbusto";
    public const string PARAM_PASTELERO = "Pastelero";
    public const string PARAM_YOGA = "Yoga";

    static readonly string[] Poses = { PARAM_POSE1, PARAM_POSE2, PARAM_POSE3 };
    static readonly string[] Shows = { PARAM_CENA, PARAM_ARBUSTO, PARAM_PASTELERO, PARAM_YOGA };

    public static event Action E_UpdateTV;

    public Animator animator;
    /// <summary>The dog that appears on screen during the news.</summary>
    public GameObject dogo;

    /// <summary>Tells every TV to pick a new show.</summary>
    public static void RaiseUpdateTV() => E_UpdateTV?.Invoke();

    public override void OnEnable() => E_UpdateTV += UpdateTV;
    public override void OnDisable() => E_UpdateTV -= UpdateTV;

    public override void Start() => UpdateTV();

    public void UpdateTV()
    {
        if (animator == null) return;
        animator.Rebind();
        if (dogo != null) dogo.SetActive(false);
        var show = Random.Range(0, 5);
        if (show == 0)
        {
            if (dogo != null) dogo.SetActive(true);
            animator.SetTrigger(PARAM_NOTICIAS);
            animator.SetTrigger(Poses[Random.Range(0, 3)]);
        }
        else animator.SetTrigger(Shows[show - 1]);
    }
}
