/*
 * Gives the book the spoken lines, grouped by speaker and kind. Each pair is English first,
 * Russian second, and becomes two files, numbered from 1 in the order listed, such as
 * voice/en/furlo/win-2. Nothing is spoken until a recipe is rendered, when the speaker turns the
 * text into sound with the voice and pitch of that language.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Everything that is said, in English and Russian.</summary>
internal sealed class VoiceLines : IRecipes
{
    public void AddTo(SoundBook book)
    {
        // A single pair still gets a number: voice/en/furlo/hello-1 and voice/ru/furlo/hello-1.
        book.Voice(Speaker.Furlo, "hello", ("Hello! Let's play!", "Привет! Давай играть!"));
        book.Voice(Speaker.Furlo, "win",
            ("Hooray! You did it!", "Ура! У тебя получилось!"), ("You are a star!", "Ты просто звезда!"));
        // Six pairs make twelve files, praise-1 to praise-6 in each language. A line added at the
        // end keeps the existing numbers, while one inserted earlier shifts all those after it.
        book.Voice(Speaker.Furlo, "praise",
            ("Well done!", "Молод+ец!"), ("That's right!", "Правильно!"), ("Great job!", "Отлично!"),
            ("You got it!", "Так держать!"), ("Wonderful!", "Замечательно!"), ("Fantastic!", "Вот это да!"));
        book.Voice(Speaker.Furlo, "encourage",
            ("Try again!", "Попробуй ещё!"), ("You can do it!", "У тебя получится!"),
            ("Let's try another one!", "Давай ещё разок!"), ("Take your time!", "Не спеши!"));

        book.Voice(Speaker.Puppy, "hello", ("Hi there, friend!", "Привет, дружок!"));
        book.Voice(Speaker.Puppy, "praise",
            ("Super!", "С+упер!"), ("Way to go!", "Вот зд+орово!"), ("Yes, that's it!", "Да, точно!"),
            ("Awesome!", "Ура, верно!"), ("Good for you!", "Молодчина!"));
        // The plus may open a word, as it marks the vowel that follows it.
        book.Voice(Speaker.Puppy, "encourage",
            ("Oops! One more try!", "+ой! Ещё разок!"), ("Keep going!", "Не сдавайся!"),
            ("Let's look again!", "Давай поищем ещё!"));

        book.Voice(Speaker.Owl, "hello", ("Welcome, my friend!", "Здравствуй, мой друг!"));
        book.Voice(Speaker.Owl, "praise",
            ("Excellent!", "Превосходно!"), ("Quite right!", "Совершенно верно!"), ("Very clever!", "Умница!"),
            ("Splendid!", "Великолепно!"), ("Good thinking!", "Прекрасный ответ!"));
        book.Voice(Speaker.Owl, "encourage",
            ("Think a little more.", "Подумай ещё немного."), ("Let's count again.", "Давай посчитаем снова."),
            ("Mistakes help us learn.", "Ничего, мы же учимся."));

        book.Voice(Speaker.Rabbit, "hello", ("Hello, hello!", "Привет, привет!"));
        book.Voice(Speaker.Rabbit, "praise",
            ("Hooray!", "Ура!"), ("Lovely!", "Чудесно!"), ("Amazing!", "Как зд+орово!"),
            ("Just right!", "Всё верно!"), ("Brilliant!", "Блестяще!"));
        // Pairs match in purpose, not word for word: the Russian beside "Don't give up!" says that
        // nothing terrible has happened.
        book.Voice(Speaker.Rabbit, "encourage",
            ("Have another go!", "Попробуй снова!"), ("Don't give up!", "Ничего страшного!"),
            ("I believe in you!", "Я в тебя верю!"));

        // For hints the kind tells what is being explained, not a mood. Each kind has one line, so
        // its files end in -1.
        book.Voice(Speaker.Hint, "map", ("Tap the button to play!", "Нажми на кнопку, и поиграем!"));
        book.Voice(Speaker.Hint, "fishing", ("Catch the fish with the right answer!", "Поймай рыбку с правильным ответом!"));
        book.Voice(Speaker.Hint, "balloon", ("Pop the balloon with the right answer!", "Лопни шарик с правильным ответом!"));
        book.Voice(Speaker.Hint, "archer", ("Hit the target with the right answer!", "Попади в мишень с правильным ответом!"));
        book.Voice(Speaker.Hint, "chemistry", ("Bring the right answer to each flask!", "Подбери ответ к каждой колбе!"));
        book.Voice(Speaker.Hint, "coloring",
            ("Find the answer in the picture, and paint it!", "Найди ответ на картинке и раскрась!"));
        book.Voice(Speaker.Hint, "messages", ("Help your friend choose the answer!", "Помоги другу выбрать ответ!"));
        // The pluses fix the stress of two Russian words; the English text takes none.
        book.Voice(Speaker.Hint, "likes", ("Who has more hearts? Choose the sign!", "У кого больше серд+ечек? Выбери зн+ак!"));
        book.Voice(Speaker.Hint, "tutor", ("Let's work it out together!", "Давай посчитаем вместе!"));
        book.Voice(Speaker.Hint, "exam", ("Show me what you have learned!", "Покажи, что ты умеешь!"));
        book.Voice(Speaker.Hint, "museum", ("Put each bone in its place!", "Поставь каждую косточку на место!"));
    }
}
