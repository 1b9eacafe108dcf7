using System.Reflection;
using Velmora.Services;

namespace Velmora.Tests;

/// <summary>Stands in for any service: it either never answers, or answers every request with an error.</summary>
public class BrokenService : DispatchProxy
{
    private bool answersWithErrors;
    private (object Service, Func<bool> IsDown)? real;

    public static T Make<T>(bool answersWithErrors)
        where T : class
    {
        T service = Create<T, BrokenService>();
        ((BrokenService)(object)service).answersWithErrors = answersWithErrors;
        return service;
    }

    /// <summary>The real service, except that while it is down it answers with errors wherever it can.</summary>
    public static T Sometimes<T>(T real, Func<bool> isDown)
        where T : class
    {
        T service = Make<T>(answersWithErrors: true);
        ((BrokenService)(object)service).real = (real, isDown);
        return service;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (real is var (service, isDown) && !(isDown() && args?.OfType<Action<ServiceError>>().Any() == true))
            return targetMethod!.Invoke(service, args);

        if (answersWithErrors && args?.OfType<Action<ServiceError>>().FirstOrDefault() is { } onError)
            App.Current.Post(() => onError(new ServiceError(ServiceErrorKind.Unavailable, "Out of order.")));
        else if (answersWithErrors && args is [Action<bool> onAnswered])
            App.Current.Post(() => onAnswered(false));

        Type result = targetMethod!.ReturnType;
        return result == typeof(IAdvert) ? Make<IAdvert>(answersWithErrors) : result == typeof(bool) ? false : null;
    }
}
