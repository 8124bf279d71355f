using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>
/// Gives a goods model one of its three looks when it is created: one in three each, the other two hidden; then
/// the component switches itself off. A look's loose pieces and condition ride only while it is shown.
/// </summary>
public sealed class GRUZ_VARIANTS : Behaviour
{
    public GameObject? VAR1, VAR2, VAR3;
    /// <summary>The draw: 0 shows <see cref="VAR1"/>, 1 <see cref="VAR2"/>, 2 <see cref="VAR3"/>.</summary>
    public int rnd;

    protected override void Awake()
    {
        rnd = Rand.Range(0, 2);
        Show(VAR1, rnd == 0);
        Show(VAR2, rnd == 1);
        Show(VAR3, rnd == 2);
        enabled = false;
    }

    static void Show(GameObject? look, bool on)
    {
        if (look != null && look.activeSelf != on) look.SetActive(on);
    }
}
