using System.Collections;
using Brasswick.Engine;
using Brasswick.Engine.UI;
using Brasswick.Game.Core;
using Brasswick.Game.Core.Services;
using Brasswick.Game.Player;
using Brasswick.Game.Restaurant.Progression;

namespace Brasswick.Game.UI;

/// <summary>
/// The intro comic of a new profile and the walking hint after it. The comic starts once the
/// restaurant has loaded and its story clip has ended: pages of pictures that zoom and fade in one
/// after another, each followed by its speech boxes; a click, Enter, Space or the gamepad's A moves
/// it on (its next button), the skip button ends it. When it ends the profile is marked as having
/// seen it, and a hint loops its pictures until the chef is first moved. A profile that has seen
/// it gets neither. One per restaurant scene; the newest object wins.
/// </summary>
public sealed class GameIntroManager : Component
{
    /// <summary>Seconds a picture without speech boxes stays before the comic, running by itself, moves on.</summary>
    public const float BoxlessPictureWait = 1f;

    private static readonly WorldStatic<bool> PlaysOnFirstRun = new(() => true);

    public static GameIntroManager? instance;

    public List<IntroSlide> storySlides = new();
    public GameObject? introPanel;

    /// <summary>Moves the comic on; without it the comic runs by itself.</summary>
    public Button? nextButton;
    public Button? skipButon;
    public float autoDelay = 2f;
    public float firstTextDelay = 0.7f;
    public float imageEffectDuration = 0.5f;
    public bool isIntroCompleted;
    public int currentSlideIndex;
    public int currentImageIndex;
    public int currentTextIndex;
    public bool isAutoMode;
    public GameObject? infiniteLoopPanel;
    public Sprite[] infiniteLoopImages = [];
    public Image? infiniteLoopImage;
    public float infiniteLoopInterval = 0.5f;
    public bool isInfiniteloopEnable;

    private readonly IntroPicture picture = new();
    private Coroutine? pictureRoutine;
    private bool started;

    /// <summary>Test seam: false lets a new profile go by without the comic, so other tests start at the day's panel.</summary>
    internal static bool PlayOnFirstRun
    {
        get => PlaysOnFirstRun.Value;
        set => PlaysOnFirstRun.Value = value;
    }

    /// <summary>True while the comic is on screen (the kitchen waits under it).</summary>
    public static bool IsIntroShowing() => instance.IsAlive() && instance.introPanel.IsAlive() && instance.introPanel.ActiveInHierarchy;

    protected override void Awake()
    {
        Singleton.ClaimNewest(ref instance, this);
        infiniteLoopPanel.Alive()?.SetActive(false);
        introPanel.Alive()?.SetActive(false);
        skipButon.Alive()?.GameObject.SetActive(false);
    }

    protected override void Start()
    {
        isAutoMode = !nextButton.IsAlive();
        nextButton.Alive()?.OnClick.AddListener(NextStep);
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    // The hint ends at the first movement the kitchen takes: keys, the stick or a mouse drag. It is
    // drawn over the in-game screen, so it steps aside while a panel there holds the kitchen.
    protected override void Update()
    {
        if (!isInfiniteloopEnable)
        {
            return;
        }

        if (!KitchenInput.IsHeld && Input.Joystick.Value != System.Numerics.Vector2.Zero)
        {
            DisableInfiniteLoop();
            return;
        }

        // On a narrow window the day's cards reach the hint's corner: it waits behind a card it would cover.
        bool behindPanel = UIController.instance.Alive()?.HoldsKitchen() == true
            || ModalPanel.TopCardOverlaps(World, infiniteLoopPanel.Alive()?.GetComponent<RectTransform>());
        if (infiniteLoopPanel.IsAlive() && infiniteLoopPanel.ActiveSelf == behindPanel)
        {
            infiniteLoopPanel.SetActive(!behindPanel);
        }
    }

    /// <summary>Called once by the scene's start-up after the restaurant has loaded.</summary>
    public void EnableIntroduction()
    {
        if (started)
        {
            return;
        }

        started = true;
        if (PlayerDataManager.instance.Alive()?.playerData.isIntroPlayed != false || !PlayOnFirstRun)
        {
            introPanel.Alive()?.SetActive(false);
            isIntroCompleted = true;
            AdsMediationManager.instance.Alive()?.DisplayApplovinBannerAd();
            return;
        }

        StartCoroutine(ShowAfterStory());
    }

    /// <summary>The next button: the next speech box, else the next picture. A press during a picture's fade finishes the fade and shows its first box, never moving past it.</summary>
    public void NextStep()
    {
        if (CurrentImage() is not { } image)
        {
            return;
        }

        var boxes = image.textBoxes ?? [];
        if (picture.IsFading)
        {
            picture.Finish();
            ShowNextBox(boxes);
            return;
        }

        if (currentTextIndex >= boxes.Length)
        {
            currentImageIndex++;
            ShowImage();
            return;
        }

        ShowNextBox(boxes);
    }

    /// <summary>The skip button: the comic ends at once (counted as seen) and the hint starts.</summary>
    public void SkipIntro()
    {
        if (!IsIntroShowing())
        {
            return;
        }

        StopAllCoroutines();
        picture.Finish();
        introPanel.Alive()?.SetActive(false);
        skipButon.Alive()?.GameObject.SetActive(false);
        isIntroCompleted = true;
        isInfiniteloopEnable = true;
        currentSlideIndex = storySlides.Count;
        StartCoroutine(PlayInfiniteLoopImage());
        MarkPlayed();
        Log.Info("Intro skipped by player.");
    }

    /// <summary>Ends the hint: the banner comes back and the end is reported, once.</summary>
    public void DisableInfiniteLoop()
    {
        if (!isInfiniteloopEnable)
        {
            return;
        }

        isInfiniteloopEnable = false;
        StopAllCoroutines();
        infiniteLoopPanel.Alive()?.SetActive(false);
        PlayerDataManager.instance.Alive()?.SetIntroductionCutScenePlayed();
        AdsMediationManager.instance.Alive()?.DisplayApplovinBannerAd();
        GameManager.CallFireBase("infinite_loop_disable", "", 1);
    }

    /// <summary>Zooms and fades a picture in over <see cref="imageEffectDuration"/> game seconds, then starts its speech boxes.</summary>
    public IEnumerator FadeScaleInImage(SlidesImages _img)
    {
        picture.Begin(_img.slideImage);
        float elapsed = 0f;
        while (elapsed < imageEffectDuration && picture.IsFading)
        {
            elapsed += Time.DeltaTime;
            picture.Apply(imageEffectDuration > 0f ? elapsed / imageEffectDuration : 1f);
            yield return null;
        }

        picture.Finish();
        yield return ShowTextsSequentially(_img);
    }

    /// <summary>
    /// The picture's speech boxes after the first wait: running by itself, one every <see cref="autoDelay"/>
    /// seconds and then the next picture; tapped through, the first box only (unless a press showed it already).
    /// </summary>
    public IEnumerator ShowTextsSequentially(SlidesImages _img)
    {
        yield return new WaitForSeconds(firstTextDelay);
        var boxes = _img.textBoxes ?? [];
        if (!isAutoMode)
        {
            if (currentTextIndex == 0)
            {
                ShowNextBox(boxes);
            }

            yield break;
        }

        while (currentTextIndex < boxes.Length)
        {
            ShowNextBox(boxes);
            yield return new WaitForSeconds(autoDelay);
        }

        if (boxes.Length == 0)
        {
            yield return new WaitForSeconds(BoxlessPictureWait);
        }

        currentImageIndex++;
        ShowImage();
    }

    /// <summary>Shows the hint's pictures in turn, each for <see cref="infiniteLoopInterval"/> seconds, until the hint ends.</summary>
    public IEnumerator PlayInfiniteLoopImage()
    {
        infiniteLoopPanel.Alive()?.SetActive(true);
        int index = 0;
        while (true)
        {
            if (infiniteLoopImages.Length > 0 && infiniteLoopImage.IsAlive())
            {
                infiniteLoopImage.Sprite = infiniteLoopImages[index];
                index = (index + 1) % infiniteLoopImages.Length;
            }

            yield return new WaitForSeconds(infiniteLoopInterval);
        }
    }

    private IEnumerator ShowAfterStory()
    {
        yield return StoryManager.WaitWhilePlaying();
        yield return new WaitWhile(IsLanguageBeingChosen);
        introPanel.Alive()?.SetActive(true);
        ShowSlide();
    }

    // A new profile picks its language first, so the comic is read in it.
    private static bool IsLanguageBeingChosen() => GameManager.instance.Alive()?.selectLanguagePanel.Alive()?.ActiveInHierarchy == true;

    private void ShowSlide()
    {
        if (currentSlideIndex >= storySlides.Count)
        {
            EndIntro();
            return;
        }

        if (currentSlideIndex > 0)
        {
            IntroPicture.HideAll(storySlides[currentSlideIndex - 1]);
        }

        currentImageIndex = 0;
        ShowImage();
    }

    // Each picture's routine is its own: moving on stops the last one, so it never shows a box of the next.
    private void ShowImage()
    {
        StopCoroutine(pictureRoutine);
        pictureRoutine = null;
        var slide = storySlides[currentSlideIndex];
        if (currentImageIndex >= slide.slideObject.Length)
        {
            currentSlideIndex++;
            ShowSlide();
            return;
        }

        skipButon.Alive()?.GameObject.SetActive(true);
        currentTextIndex = 0;
        pictureRoutine = StartCoroutine(FadeScaleInImage(slide.slideObject[currentImageIndex]));
    }

    private void ShowNextBox(Transform?[] boxes)
    {
        if (currentTextIndex < boxes.Length)
        {
            boxes[currentTextIndex].Alive()?.GameObject.SetActive(true);
            currentTextIndex++;
        }
    }

    private void EndIntro()
    {
        introPanel.Alive()?.SetActive(false);
        skipButon.Alive()?.GameObject.SetActive(false);
        MarkPlayed();
        isInfiniteloopEnable = true;
        StartCoroutine(PlayInfiniteLoopImage());
        Log.Info("Intro finished!");
    }

    // The flag is saved at once, so a relaunch never shows the comic again.
    private static void MarkPlayed()
    {
        PlayerDataManager.instance.Alive()?.SetIntroductionCutScenePlayed();
        GameController.instance.Alive()?.SaveData(false);
    }

    private SlidesImages? CurrentImage()
    {
        if (currentSlideIndex >= storySlides.Count)
        {
            return null;
        }

        var pictures = storySlides[currentSlideIndex].slideObject;
        return currentImageIndex < pictures.Length ? pictures[currentImageIndex] : null;
    }
}
