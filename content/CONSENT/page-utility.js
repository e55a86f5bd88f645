// Talks to the game through the web view's bridge. Every command is "https://consentsdk/" followed by the page's
// word, the verb and its arguments, joined by "|" and escaped as a URL component.
function postToGame(text) {
  if (window.TidewakeBridge && window.TidewakeBridge.post) {
    window.TidewakeBridge.post(text);
  } else if (window.console) {
    console.log(text);
  }
}

function sendCommand(verb) {
  var parts = [document.body.getAttribute('data-page'), verb];
  for (var i = 1; i < arguments.length; i++) parts.push(String(arguments[i]));
  postToGame('https://consentsdk/' + encodeURIComponent(parts.join('|')));
}

function bindCommands() {
  var buttons = document.querySelectorAll('[data-command]');
  for (var i = 0; i < buttons.length; i++) {
    buttons[i].addEventListener('click', function (event) {
      sendCommand(event.currentTarget.getAttribute('data-command'));
    });
  }
}

window.addEventListener('load', function () {
  bindCommands();
  postToGame(String(window.location.href).toLowerCase());
  sendCommand('readyfordata');
});
