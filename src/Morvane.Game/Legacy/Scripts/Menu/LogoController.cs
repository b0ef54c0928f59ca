/*
 * Sets each faction logo from one comparison, so asking for one hides the other two, and asking
 * for Main hides all three. The main logo is only switched on here, so it can stand beside a
 * faction's.
 */
namespace Legacy.Menu;

/// <summary>Shows one faction's logo at a time. The main logo, once shown, stays.</summary>
public sealed class LogoController : Component
{
    [Authored] internal SceneObject _mainLogo = null!;
    [Authored] internal SceneObject _ellariLogo = null!;
    [Authored] internal SceneObject _drakhinsLogo = null!;
    [Authored] internal SceneObject _xordsLogo = null!;

    public enum LogoName
    {
        Main = 0,
        Ellari = 1,
        Drakhins = 2,
        Xords = 3,
    }

    public void ActivateLogo(LogoName logo)
    {
        _ellariLogo.SetActive(logo == LogoName.Ellari);
        _drakhinsLogo.SetActive(logo == LogoName.Drakhins);
        _xordsLogo.SetActive(logo == LogoName.Xords);
        if (logo == LogoName.Main)
            _mainLogo.SetActive(true);
    }
}
