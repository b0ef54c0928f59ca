/*
 * Puts together small battles from the older components and checks the clock, scores, mini map,
 * hero bar, cameras, aiming, shooting and landing ships. Tests hang their components on _root or
 * on its screen and then call Spawn, which brings the tree to life; references between components
 * are therefore set beforehand. MiniMapOf, Unit and Cameras build the pieces that need several
 * steps. Several components find the score keeper or the hero camera through a shared Instance, so
 * they are also tried with none present.
 */
using Legacy.Buttons;
using Legacy.Cameras;
using Legacy.Heroes;
using Legacy.Hud;
using Legacy.Landing;
using Legacy.Scoring;

namespace Morvane.Tests;

public sealed class LegacyBattleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Stage(_ => { });
    /// <summary>
    /// Not in the scene until a test calls Spawn, so components can be given their fields first.
    /// </summary>
    private readonly SceneObject _root = new("Battle");
    private readonly SceneObject _screen;

    public LegacyBattleTests() => _screen = _root.Screen("Hud");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClockRunsOutAndSwitchesTheCameras()
    {
        var score = _root.Add<LevelGameScore>();
        var revives = _root.Add<BattleReviveManager>();
        var clock = _screen.Text();
        clock.SceneObject.Add<BattleTimeListenerText>();
        var (hero, overview) = Cameras();
        _root.Spawn();
        _game.FrameLength = 0.1f;

        Clock.Scale = 0;
        // With game time stopped, five seconds of frames must leave the full ten minutes on the
        // clock.
        _game.Run(5);
        Assert.Equal(("10:00", hero), (clock.Text, Camera.Main));

        Clock.Scale = 20;
        // Frames of 0.1 s at twenty times the speed take 2 s each, so the first time below 66 is
        // 64, shown as 1:04.
        _game.RunUntil(() => score.GameTime < 66);
        Assert.Equal(("1:04", 3), (clock.Text, revives.RunningChecks));

        _game.RunUntil(() => !score.IsActiveGame);
        _game.Run(1);
        // The end of the game also brings the speed back from 20 to 1, hands the view to the
        // overview camera and stops the revive checks.
        Assert.Equal(("0:00", 1, overview), (clock.Text, Clock.Scale, Camera.Main));
        Assert.Equal((false, 0), (HeroCamera.Instance.IsActive, revives.RunningChecks));
    }

    [Fact]
    public void TheGameEndsWhenTwoColoursHaveNoUnits()
    {
        var score = _root.Add<LevelGameScore>();
        _root.Spawn();
        UnitBase[] units = [Unit(SideColor.Red), Unit(SideColor.Green), Unit(SideColor.Blue)];
        Array.ForEach(units, score.AddAliveUnit);

        score.RemoveAliveUnit(units[0]);
        // Green and blue still have a unit each; losing green leaves one colour and ends the game.
        Assert.True(score.IsActiveGame);
        score.RemoveAliveUnit(units[1]);
        Assert.False(score.IsActiveGame);
    }

    /// <summary>
    /// One, two and three digits each have a text of their own, and the other two must be empty: 12
    /// gives "|12|".
    /// </summary>
    [Theory]
    [InlineData(7, "7||")]
    [InlineData(12, "|12|")]
    [InlineData(105, "||105")]
    public void AScoreShowsInTheTextForItsLength(int points, string shown)
    {
        var score = _root.Add<LevelGameScore>();
        Label[] texts = [_screen.Text(), _screen.Text(), _screen.Text()];
        // The listener sits on the third text, which it uses for three digits; the shorter ones
        // get theirs through the fields.
        texts[2].SceneObject.Add(new ScorePointsListenerText
        {
            _color = SideColor.Green, _oneValueText = texts[0], _twoValueText = texts[1],
        });
        _root.Spawn();

        // A point for another colour, which must not show up in the green score.
        score.AddPortalScore(SideColor.Red);
        for (var i = 0; i < points; i++)
            score.AddPortalScore(SideColor.Green);
        _game.Step();
        Assert.Equal(shown, string.Join('|', texts.Select(text => text.Text)));
        Assert.All(texts, text => Assert.Equal(new(0, 1, 0), text.Color));
    }

    [Fact]
    public void MovingMarkersFollowTheirUnitsAndTheHerosShowsItsCamera()
    {
        var map = MiniMapOf(_screen.Box("Map").Sized(100, 80));
        Cameras();
        var unit = _root.Child("Unit", at: new(50, 0, -20)).Transform;
        _root.Spawn();

        Assert.Equal(0, map.AddMovingPoint(unit, MiniMap.PointType.Hero, SideColor.Blue, MiniMap.MaxSiblingIndex));
        // Moving and stationary points are numbered separately, so both get 0. The sibling indices
        // put the tower first and the hero last, which the child lookups below rely on.
        Assert.Equal(0, map.AddStationaryPoint(unit, MiniMap.PointType.Tower, SideColor.Red, siblingIndex: 0));
        unit.Position = new(-100, 5, 100);
        _game.Step();
        var (tower, hero) = (map.Transform.Children[0].SceneObject.Get<Image>(), map.Transform.Children[1].SceneObject.Get<Image>());
        // Both axes are scaled by the map's height: 80 / 200 = 0.4, so (50, -20) becomes (20, -8).
        // World z turns into map y. The tower keeps this place although its unit has moved on.
        Assert.Equal(new(20, -8, 0), tower.Transform.LocalPosition);
        // The hero follows to (-100, 100) times 0.4; the unit's height of 5 is dropped.
        Assert.Equal(new(-40, 40, 0), hero.Transform.LocalPosition);

        map.SetStationaryPointVisibility(0, false);
        HeroCamera.Instance.DeactivateCamera();
        // The marker is hidden by its alpha and keeps its red, and the hero's camera picture
        // vanishes together with the hero camera.
        Assert.Equal((new Color(1, 0, 0, 0), 0), (tower.Color, hero.Get<MiniHero>().MiniCameraImage.Color.A));
    }

    [Fact]
    public void TheHeroBarShowsWhatIsLeftInTheHerosColour()
    {
        var hero = Unit(SideColor.Green);
        Image[] bars = [.. Enumerable.Range(0, 3).Select(_ => _screen.Picture(null).Hidden())];
        _root.Add(new BattleHeroBarController { _hero = hero, _redBarImage = bars[0], _greenBarImage = bars[1], _blueBarImage = bars[2] });
        _root.Spawn();
        // A quarter of the initial wounds is taken away, so the green bar must stand at 0.75 and
        // the other two stay hidden.
        hero.AddWounds(-hero.InitWounds / 4);
        _game.Step();
        Assert.Equal([false, true, false], bars.Select(bar => bar.SceneObject.IsActive));
        Assert.Equal(0.75f, bars[1].Fill, 0.001f);
    }

    [Fact]
    public void ComponentsWithoutAScoreKeeperAMapOrAHeroDoNothing()
    {
        var text = _screen.Text("unchanged");
        text.SceneObject.Add<BattleTimeListenerText>();
        text.SceneObject.Add(new ScorePointsListenerText { _color = SideColor.Red, _oneValueText = text, _twoValueText = text });
        _root.Add<BattleReviveManager>();
        _root.Add<BattleHeroBarController>();
        var direction = _root.Add<ChangeDirectionButton>();
        _root.Spawn();
        // Most of this test is that nothing throws, through six seconds of frames and then a click
        // and a camera switch without a target.
        _game.Run(6);

        direction.OnClick();
        HeroCamera.Instance.ActivateCamera();
        Assert.Equal("unchanged", text.Text);
    }

    [Fact]
    public void ActivatingACameraSwitchesOffTheOtherRegisteredOnes()
    {
        var (hero, _) = Cameras();
        _root.Spawn();
        SpareCamera spare = new(), gone = new();
        spare.Init(SceneObject.Create("Spare").Add<Camera>());
        // The second Init must be ignored. Had it taken over the hero's camera, spare and hero
        // would share one, and the opposite states expected below could not both hold.
        spare.Init(hero);
        gone.Init(SceneObject.Create("Gone").Add<Camera>());
        // Its camera is destroyed while registered, so switching the others off has to get past
        // it.
        gone.Camera!.SceneObject.Destroy();
        _game.Step();

        spare.ActivateCamera();
        spare.DeactivateCamera();
        // The spare camera is still enabled after DeactivateCamera; it goes off when another one
        // is activated.
        Assert.Equal((false, true), (hero.Enabled, spare.Camera!.Enabled));
        HeroCamera.Instance.ActivateCamera();
        Assert.Equal((true, false), (hero.Enabled, spare.Camera.Enabled));
    }

    [Fact]
    public void TheButtonsSwitchTheRigsAndTheStickAimsByTheView()
    {
        var director = _root.Child("Camera").Add<Camera>().SceneObject.Add<CameraDirector>();
        var hero = _root.Child("Hero");
        var turret = hero.Child("Turret", at: new(0, 2, 0)).Transform;
        var rigs = hero.Child("Rigs");
        var (first, third) = (rigs.Child("First"), rigs.Child("Third"));
        var tools = hero.Add(new HeroToolsMainView
        {
            _heroVirtualCamerasContainer = rigs.Transform,
            _firstHeroTools = first.Add(new FirstHeroTools
            {
                _virtualCamera = first.Add<VirtualCamera>(), _firstCameraTargetTransform = hero.Child("Eye").Transform,
            }),
            _thirdHeroTools = third.Add(new ThirdHeroTools
            {
                _allVirtualCameras = [.. "North East South".Split(' ').Select(name => third.Child(name).Add<VirtualCamera>())],
                _directions = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY],
            }),
        });
        var view = hero.Add(new HeroView { HeroTools = tools, _heroShoot = new() { _savedRotation = new(0, 180, 0) } });
        var direction = _screen.Button("Direction", _root.Add<ChangeDirectionButton>().OnClick).At(Anchor.Left);
        var icon = _screen.Icon(null);
        _screen.Button("Camera", _root.Add(new ChangeCameraButton
        {
            _cameraDirectionButton = direction.SceneObject, _changeableImage = icon,
            _normalSprite = Icons.Camera, _activeSprite = Icons.Eye,
        }).OnClick).At(Anchor.Right);
        _root.Spawn();
        view.Init(hero.Transform, turret).HeroTools.Init(hero.Transform, turret).ThirdHeroTools.ActivateTools();
        _game.Step();

        // Seen from the north, a stick pushed right aims at 90 degrees.
        view._heroShoot.HeroThirdControl(new(1, 0));
        AssertState("North", yaw: 90);
        _game.Tap("Direction");
        view._heroShoot.HeroThirdControl(new(-1, -1));
        // The stick at (-1, -1) points to 225 degrees, and the east view adds 90: 315.
        AssertState("East", yaw: 315);

        _game.Tap("Camera");
        view._heroShoot.HeroFirstControl(new(1, 0));
        // In first person the saved yaw of 180 is the base, so a push to the right gives 180 + 90
        // = 270.
        AssertState("First", yaw: 270);
        Assert.Equal((Icons.Eye, false), (icon.Sprite, _game.IsShown("Direction")));

        _game.Tap("Camera");
        tools.ThirdHeroTools.ChangeDirection(new(0, 0, -1));
        // There is no camera for the west, so the view stays at the south chosen before.
        tools.ThirdHeroTools.ChangeDirection(new(-1, 0, 0));
        turret.SceneObject.Get<DirectionFixing>().FixAtForward();
        hero.Transform.Rotate(0, 40, 0);
        // The hero has turned by 40 degrees under the turret, but the fixed turret keeps its 270.
        AssertState("South", yaw: 270);
        _game.Tap("Direction");
        // South is the last direction, so the button goes round to the first; the aim does not
        // change with it.
        AssertState("North", yaw: 270);

        void AssertState(string camera, float yaw)
        {
            // A frame has to pass before the director and the turret reflect the last input.
            _game.Step();
            Assert.Equal(camera, director.Live!.SceneObject.Name);
            Assert.Equal(yaw, turret.SceneObject.Get<DirectionFixing>().GetRotation().Y, 0.01f);
        }
    }

    [Fact]
    public void TheTurretFiresWhileTheRightStickIsHeld()
    {
        var gun = _root.Add<CountingGun>();
        var shoot = new HeroShoot { _tank = new() { _turret = new() { _weapon = gun } } };
        var stick = _screen.Stick("Aim", isRight: true);
        _root.Spawn();
        shoot.Subscribe();
        _game.Run(1);

        shoot.AxisInputUpdate(default);
        _game.Send(new InputEvent.Press(stick.Frame.ScreenRect.Center));
        shoot.AxisInputUpdate(default);
        _game.Send(new InputEvent.Release(stick.Frame.ScreenRect.Center));
        shoot.AxisInputUpdate(default);
        // Three updates with the stick centred give one shot, for the one made while it was
        // pressed: holding counts, not the direction.
        Assert.Equal(1, gun.Shots);
    }

    [Fact]
    public void ALandingFieldKeepsItsFirstPaintingAndALostShipWaitsForItsAnimation()
    {
        MeshView[] arts = [.. Enumerable.Range(0, 5).Select(_ => _root.Child("Art").Inactive().Add<MeshView>())];
        var field = _root.Add(new LandingField { _arts = _root.Add(new LandingFieldArts { _arts = arts }) });
        var ship = _root.Child("Ship").Add(new LandingShip { _faction = Faction.Xords });
        _root.Spawn();

        for (var i = 0; i < 10; i++)
            field.ChangeColor(SideColor.Red);
        // Painting ten times must leave a single art switched on, the one chosen first.
        Assert.Single(arts, art => art.SceneObject.IsActive);

        ship.ChangeOwnership(Faction.Drakhins);
        // Losing its owner does not hide the ship at once; the animation event does. Getting the
        // owner back shows it without waiting.
        Assert.True(ship.SceneObject.IsActive);
        ship.CheckActiveAnimationEvent();
        Assert.False(ship.SceneObject.IsActive);
        ship.ChangeOwnership(Faction.Xords);
        Assert.True(ship.SceneObject.IsActive);
    }

    private static MiniMap MiniMapOf(SceneObject frame)
    {
        Template<Image> marker = new(() => new SceneObject("Marker").Add<Image>().SceneObject);
        Template<Image> hero = new(() =>
        {
            // The hero's marker is an ordinary marker with a camera picture added, so both kinds
            // are placed alike.
            var root = marker.Build();
            return root.Add(new MiniHero { _miniCameraImage = root.Picture(null) }).SceneObject;
        });
        return frame.Add(new MiniMap { _towerPrefab = marker, _heroPrefab = hero, _realMapSize = new(200) });
    }

    private UnitBase Unit(SideColor color)
    {
        var unit = new SceneObject("Unit").Add(new UnitBase { _unitStaticData = UnitName.Commander.GetStaticData() });
        // The unit is not spawned here, so injection is done by hand, and before Init.
        InjectProvider.Instance.Inject(unit);
        unit.Init(unitLevel: 1, color, cellIndex: 0);
        return unit;
    }

    private (Camera Hero, Camera Overview) Cameras()
    {
        var hero = _root.Child("Hero camera").Add<Camera>();
        hero.SceneObject.Add<HeroCameraView>();
        var overview = _root.Child("Overview");
        // The overview camera starts in an inactive container, which leaves the hero's camera as
        // the main one until the game ends.
        var container = overview.Child("Container").Inactive();
        overview.Add(new DemonstrationCameraView { _cameraContainer = container });
        return (hero, container.Add<Camera>());
    }

    private sealed class SpareCamera : MorvaneCamera;

    private sealed class CountingGun : Weapon
    {
        public int Shots { get; private set; }

        /// <summary>
        /// Weapon decides when a shot is made; counting here measures that decision without
        /// creating a projectile.
        /// </summary>
        protected override void CreateShot() => Shots++;
    }
}
