/*
 * Names the clips that are passed to AudioManager, which serves both as part of the resource path
 * and as the name compared with a channel's current clip.
 */
namespace Velmora.Game;

/// <summary>Sound names, which are the resource names under "Audio/".</summary>
public static class AudioConstants
{
    /// <summary>
    /// AudioManager puts the folder in front, so "CoinCollect" is looked up as "Audio/CoinCollect"
    /// and the values here must not contain it.
    /// </summary>
    public const string AUDIO_KEY_EFFECT_COIN_COLLECT = "CoinCollect";
    public const string AUDIO_KEY_EFFECT_FUEL_COLLECT = "FuelCollect";
    public const string AUDIO_KEY_EFFECT_SHURIKEN_CUT = "ShurikenCut";
    public const string AUDIO_KEY_EFFECT_BUTTON_CLICK = "ButtonClick";
    public const string AUDIO_KEY_EFFECT_COUNTDOWN = "Countdown";
    public const string AUDIO_KEY_EFFECT_COUNTDOWN_FINISH = "CountdownFinish";
    public const string AUDIO_KEY_EFFECT_COIN_REWARD = "CoinReward";
    public const string AUDIO_KEY_EFFECT_LEVEL_COMPLETED = "LevelCompleted";
    /// <summary>
    /// Adding a star's number gives one of the three names below: "LevelCompleteStar" + 2 equals
    /// "LevelCompleteStar2". The four values have to be renamed together to keep that true.
    /// </summary>
    public const string AUDIO_KEY_EFFECT_LEVEL_COMPLETE_STAR_BASE = "LevelCompleteStar";
    public const string AUDIO_KEY_EFFECT_LEVEL_COMPLETE_STAR_1 = "LevelCompleteStar1";
    public const string AUDIO_KEY_EFFECT_LEVEL_COMPLETE_STAR_2 = "LevelCompleteStar2";
    public const string AUDIO_KEY_EFFECT_LEVEL_COMPLETE_STAR_3 = "LevelCompleteStar3";
    public const string AUDIO_KEY_EFFECT_LEVEL_FAILED = "LevelFailed";
    public const string AUDIO_KEY_EFFECT_STAR_COLLECT = "StarCollect";
    public const string AUDIO_KEY_EFFECT_WOOHOO = "Woohoo";
    public const string AUDIO_KEY_EFFECT_WOOSH = "Woosh";
    public const string AUDIO_KEY_EFFECT_READY = "Ready";
    public const string AUDIO_KEY_EFFECT_SET = "Set";
    public const string AUDIO_KEY_EFFECT_GO = "Go";
    public const string AUDIO_KEY_BACKGROUND_MENU = "MainMenuBackground";
}
