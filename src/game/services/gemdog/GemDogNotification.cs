namespace DadidiZudu;

/// <summary>The bubble that says the day's chest is waiting.</summary>
public sealed class GemDogNotification : Component
{
    public void OnTap()
    {
        SoundManager.Play(ActivePet.RandomBark());
        GemDogManager.instance.OpenGemDogStore();
    }

    public void OpenGemStore()
    {
        GemDogManager.instance.OpenWindow();
        Node.SetActive(false);
    }
}
