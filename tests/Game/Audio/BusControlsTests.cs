using Kelvaroshin.Content;

namespace Kelvaroshin.Tests.Game.Audio;

/// <summary>
/// The pause panel's two buttons and the settings' two sliders, pressed and dragged as a player does, each change their
/// own bus in the mixed output and only that one. The game's own sounds are silenced, and a steady tone plays on each
/// bus, so that what is heard is their sum.
/// </summary>
public sealed class BusControlsTests : IDisposable
{
    const float Music = 0.3f;
    const float Effects = 0.15f;

    readonly GameDriver game = new(
        new()
        {
            Library = GameContent.Library with
            {
                Sounds = new(
                    GameContent.Library.Sounds.Buses,
                    [
                        .. GameContent.Library.Sounds.Events.Select(sound =>
                            sound with
                            {
                                StartVoice = () => new ClipVoice([0]),
                            }
                        ),
                        Steady("event:/Test/Music", "bus:/Music Group", Music),
                        Steady("event:/Test/Effects", "bus:/SFX Group", Effects),
                    ]
                ),
            },
        }
    );

    public BusControlsTests()
    {
        game.ClickThroughTitle();
        game.StepUntil(() => PlayerSpawnerHandler.Instance.currentPlayer is { isSpawned: true });
        new SoundInstance("event:/Test/Music").Start();
        new SoundInstance("event:/Test/Effects").Start();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePausePanelsSoundAndMusicButtonsEachMuteTheirOwnBus()
    {
        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Hud/pause"));
        game.StepSeconds(0.4f);
        var buttons = Stage.FindAll<GamePlayUIButtonBase>();
        Button Of(GamePlayPauseUIEnum kind) => buttons.Single(button => button.elementUIEnum == kind).button!;

        Assert.Equal(Music + Effects, Heard(), 0.001f);
        foreach (
            var (kind, alone) in (ValueTuple<GamePlayPauseUIEnum, float>[])
                [(GamePlayPauseUIEnum.Sound, Music), (GamePlayPauseUIEnum.Music, Effects)]
        )
        {
            game.Click(Of(kind));
            Assert.Equal(alone, Heard(), 0.001f);
            game.Click(Of(kind));
            Assert.Equal(Music + Effects, Heard(), 0.001f);
        }
    }

    [Fact]
    public void TheSettingsSlidersEachSetTheirOwnBusesVolume()
    {
        ScenesLoaderManager.Instance.UnloadGameplayScene(1);
        ScenesLoaderManager.Instance.LoadGamePlayScene(0);
        game.StepUntil(() => Stage.LoadedScenes.Any(scene => scene.Root.Name == "Hall"));
        game.StepSeconds(3);
        var panel = (SettingsPanel)UIManager.Instance.panelDictionary[UIPanel.SettingsPanel];
        game.Click(Stage.FindAll<Button>().Single(button => button.Owner.Name == "Hud/settings"));
        game.StepSeconds(0.3f);

        game.Drag(Along(panel.musicSlider, 1), Along(panel.musicSlider, 0.25f));
        Assert.Equal(0.25f * Music + Effects, Heard(), 0.01f);
        game.Click(Along(panel.soundSlider, 0.5f));
        Assert.Equal(0.25f * Music + 0.5f * Effects, Heard(), 0.01f);
    }

    /// <summary>The mean of a frame's output, once a change of gain has eased in.</summary>
    float Heard()
    {
        game.StepSeconds(0.05f);
        var sound = game.Sound.ToArray();
        return sound.Average();
    }

    static Vector2 Along(Slider slider, float value) =>
        ((LayoutRect)slider.Handle!.Parent!).WorldArea.At(new(value, 0.5f));

    static SoundEvent Steady(string path, string bus, float level) =>
        new(path, bus, () => new ClipVoice([level, level], loops: true));
}
