/*
 * Fills two bundles for one game's table. Sounds, art, animations and the templates for seabeds,
 * wave, ice and the waiting notice go to the assets bundle, and the scene itself to the other. The
 * theme chosen by the game decides its music, its seabed setting and the lock icons on the camera.
 * Templates name their pictures and controllers as text, so what AddTo registers has to keep pace
 * with what the template methods mention.
 */
using FishHall.Client.Game;
using FishHall.Client.Game.Scene;
using FishHall.Client.Shell.Core.Widgets;
using FishHall.Client.Variants;
using FishHall.Content.Art.Cannons;
using FishHall.Content.Art.Kit;
using FishHall.Content.Art.Panels;
using FishHall.Content.Art.Posters;
using FishHall.Content.Art.Scenery;
using FishHall.Content.Building;
using FishHall.Content.Kit;
using FishHall.Content.Scenes.Panels;
using FishHall.Content.Sounds;
using FishHall.Content.Templates.Effects;
using FishHall.Content.Themes;
using FishHall.Engine.Animation;
using FishHall.Engine.Audio;
using FishHall.Engine.Contacts;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Content.Scenes.Table;

/// <summary>A game's table scene, with its seabeds, its tide and its sounds.</summary>
public static class TableContent
{
    /// <summary>
    /// The frame names count from wave_0, which is also the picture the wave template starts with,
    /// so the animation begins on the image already shown.
    /// </summary>
    private static readonly AnimatorController Surf = new("wave_surf", new Clip(0.6f)
    {
        Loops = true,
        Frames = [.. Enumerable.Range(0, Tide.WaveFrames).Select(frame => $"wave_{frame}")],
    });

    /// <summary>
    /// This clip is not set to loop, since the frost fades in once.
    /// </summary>
    private static readonly AnimatorController Freezing = new("ice_freezing", new Clip(0.8f) { Opacity = [0, 1] });

    private static readonly AnimatorController Waiting = new("tongbu_dot", new Clip(0.9f) { Loops = true, Zoom = [0.6f, 1, 0.6f] });

    public static void AddTo(BundleRecipe assets, BundleRecipe scenes, Variant game)
    {
        var theme = Theme.Of(game);
        assets.Sounds.AddRange(new TableSounds(), new TableMusic(game.Word, theme.Music));
        assets.Art.AddRange(new Seabeds(game.Word, theme.Setting), new Tide());
        // Background tests the same flag before it adds a title picture. The two tests have to
        // agree, or a seabed would name a picture that its bundle lacks.
        if (game.Table.SeabedsHaveTitle)
        {
            assets.Art.Add(new SeabedTitles());
        }

        LivingWater.AddTo(assets);
        assets.Animations.AddRange(Surf, Freezing, Waiting);
        // Seabeds are numbered from 1 up to and including BackgroundCount, and the number goes
        // into the template's name, its picture's name and the choice of title.
        assets.Templates.AddRange(Enumerable.Range(1, BackgroundChange.BackgroundCount).Select(number => Background(number, game)));
        assets.Templates.AddRange(Wave(), Ice(), Synchronising());
        scenes.Scenes.Add(Scene(game));
    }

    // Objects are created and ended in this order, and all the others need the controller for both.
    private static Node Scene(Variant game) => new Node(game.TableScene).Add(
        new Node("Table").With(new FishSceneInit(), new FishSceneController()),
        new Node("Main Camera").At(Constants.CENTER).With(
            new Camera { ViewHeight = CameraScale.UnscaledHeight },
            new CameraScale { ManualWidth = Constants.GAME_SCREEN_WIDTH, ManualHeight = Constants.GAME_SCREEN_HGT },
            new AudioSource(),
            new SoundManager(),
            new BackgroundChange(),
            EffectContent.Sprites(levelDigits: CannonArt.Digits, lockIcons: Theme.Of(game).Cast.LockIcons, autoFire: PanelArt.AutoFire)),
        new Node("Directional Light").With(new AudioSource()),
        Screens());

    /// <summary>
    /// The panels hang under one node that sets their layer and order. The second node is an empty
    /// one held to the right edge.
    /// </summary>
    private static Node Screens() => Widgets.Root().Add(
            new Node("Button").On(Layer.Field).Order(FieldOrder.Panels).Add(PanelContent.Panels()),
            new Node("Sprite_guangboBirth").At(640, 200).AtEdge(new(1, 0)));

    /// <summary>
    /// Light, bubbles and title are children of the seabed, so they travel with it when it slides.
    /// For a game without titles the last list is empty and adds nothing.
    /// </summary>
    private static Node Background(int number, Variant game) => Widgets.Backdrop($"background{number}", $"background{number}")
        .Tagged(BackgroundChange.Tag)
        .Order(FieldOrder.SlidingSeabed)
        .Add(LivingWater.Of(Theme.Of(game).Setting))
        .Add(game.Table.SeabedsHaveTitle ? [Node.Picture("name", SeabedTitles.Of(number)).Order(FieldOrder.Water)] : []);

    // It reaches far beyond the screen, to take the fish that are only partly in view as well.
    private static Node Wave() => Node.Picture("wave", "wave_0").Order(FieldOrder.Water)
        .With(new Animator { ControllerName = Surf.Name }, new BoxCollider { Size = new(160, 1400), Senses = true });

    // The frost lies along the window's edges, whatever its shape.
    private static Node Ice() => Node.Picture("Ice", "ice").Order(FieldOrder.Ice)
        .With(new Animator { ControllerName = Freezing.Name }, new BgFixSize { Stretches = true });

    /// <summary>
    /// The dots stand at 76, 104 and 132, which leaves 2 between them. They share one animation at
    /// speeds 1, 1.12 and 1.24, so they drift out of step instead of pulsing together.
    /// </summary>
    private static Node Synchronising() => Widgets.Pane("Tongbu", KitArt.Bar, 380, 84).Order(FieldOrder.Effects)
        .Add(Widgets.Caption("正在同步鱼群", "Waiting for the fish", size: 26).At(-44, 2))
        .Add(Enumerable.Range(0, 3).Select(dot => Widgets.Pane("Dot", KitArt.Knob, 26, 26).At(76 + (dot * 28), 0)
            .With(new Animator { ControllerName = Waiting.Name, Speed = 1 + (dot * 0.12f) })));
}
