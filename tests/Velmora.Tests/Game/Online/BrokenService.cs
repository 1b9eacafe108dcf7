/*
 * Builds failing services from a runtime proxy: calls on the made interface arrive in Invoke,
 * which searches the arguments for a callback and, if told to answer, posts a failure to it.
 */
using System.Reflection;
using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Stands in for any service: it either never answers, or answers every request with an error.</summary>
public class BrokenService : DispatchProxy
{
    private bool answersWithErrors;

    public static T Make<T>(bool answersWithErrors)
        where T : class
    {
        // Create returns an object that implements T and derives from BrokenService, so the cast
        // through object reaches the flag.
        T service = Create<T, BrokenService>();
        ((BrokenService)(object)service).answersWithErrors = answersWithErrors;
        return service;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (answersWithErrors && args?.OfType<Action<ServiceError>>().FirstOrDefault() is { } onError)
            App.Current.Post(() => onError(new ServiceError(ServiceErrorKind.Unavailable, "Out of order.")));
        else if (answersWithErrors && args is [Action<bool> onAnswered])
            App.Current.Post(() => onAnswered(false));

        Type result = targetMethod!.ReturnType;
        // An advert handed out by a broken network is broken in the same way, instead of being
        // null.
        return result == typeof(IAdvert) ? Make<IAdvert>(answersWithErrors) : result == typeof(bool) ? false : null;
    }
}
