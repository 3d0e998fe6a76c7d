namespace Brenvik.Services;

public interface IServiceBinder
{
    void BindService();
}
