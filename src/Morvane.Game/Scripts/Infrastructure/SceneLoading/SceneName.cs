namespace Scripts.Infrastructure.SceneLoading;

/// <summary>A scene is loaded by its name. The numbers are saved, so they never change.</summary>
public enum SceneName
{
    Bootstrap = 0,
    Main = 1,
    Army = 2,
    WorldMap = 3,
    LoadingScreen = 4,
    EllariBattlefield = 5,
    DrakhinsBattlefield = 6,
    XordsBattlefield = 7,
    GameIntro = 8,
}
