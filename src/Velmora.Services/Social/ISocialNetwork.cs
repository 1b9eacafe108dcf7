using System.Text.Json.Nodes;

namespace Velmora.Services;

/// <summary>The player's account on the social network, their friends and their feed.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>Proves the login to other services; null while nobody is logged in. Never log it.</summary>
    string? AccessToken { get; }

    /// <summary>Connects, and restores the login of an earlier run.</summary>
    /// <param name="onDone">Called whether or not it worked; <see cref="IsInitialized"/> tells.</param>
    /// <param name="onGameShown">Called with false when the network's screens cover the game, and with true when they have gone.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> permissions, Action onSuccess, Action<ServiceError> onError);

    void LogOut();

    /// <summary>Reads "/me", an object with "id" and "name", or "/me/friends", whose "data" is a list of such objects.</summary>
    void Get(string path, Action<JsonObject> onSuccess, Action<ServiceError> onError);

    void PostToFeed(SocialPost post, Action onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with the id of the post, where the network discloses it.</summary>
    void ShareLink(SocialPost post, Action<string?> onSuccess, Action<ServiceError> onError);
}
