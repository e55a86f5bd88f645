// Fills a page from the data file that the game names in its script tag, which sets jsonDataFromFile.
function doDataBinding() {
  // With no data file loaded the fallback is an empty object: every lookup below misses and the
  // markup keeps its own text.
  var data = window.jsonDataFromFile || {};
  var bound = document.querySelectorAll('[data-bind]');
  for (var i = 0; i < bound.length; i++) {
    var key = bound[i].getAttribute('data-bind');
    // A key that is missing or holds something other than a string leaves the element as it
    // stands. Markup in the data shows as plain characters.
    if (typeof data[key] === 'string') bound[i].textContent = data[key];
    // A link's address comes from a second key: data-bind="Policy" takes its text from data.Policy
    // and its href from data.PolicyUrl.
    if (bound[i].tagName === 'A' && typeof data[key + 'Url'] === 'string') bound[i].href = data[key + 'Url'];
  }
  var groupList = document.querySelector('[data-groups]');
  if (groupList && data.groups) renderGroups(groupList, data.groups);
  var vendorList = document.querySelector('[data-vendors]');
  if (vendorList && data.vendors) renderVendors(vendorList, data.vendors);
  var page = document.body.getAttribute('data-page');
  // Sent last, once the lists are filled. A banner's command reads "banner|didloaddata|full".
  if (page === 'banner') sendCommand('didloaddata', 'full');
  else sendCommand('didloaddata');
}

function renderGroups(list, groups) {
  list.innerHTML = '';
  groups.forEach(function (group) {
    var item = document.createElement('li');
    // groupsChanged finds a row again by this id, so the two must be built alike.
    item.id = 'group-' + group.CustomGroupId;
    // The fixed markup goes in first and the data after it as text, so a "<" in a group's name
    // stays a character.
    item.innerHTML = '<label><input type="checkbox"> <strong></strong></label><p></p>';
    item.querySelector('strong').textContent = group.GroupName;
    item.querySelector('p').textContent = group.GroupDescription;
    var box = item.querySelector('input');
    box.checked = !!group.uiControlState;
    box.disabled = !!group.IsAlwaysActive;
    // Each handler closes over its own group and box, and reads the box after the change has taken
    // effect.
    box.addEventListener('change', function () {
      sendCommand('updateconsentvalueforcategory', group.CustomGroupId, box.checked, true);
    });
    list.appendChild(item);
  });
}

function renderVendors(list, vendors) {
  list.innerHTML = '';
  vendors.forEach(function (vendor) {
    var item = document.createElement('li');
    item.innerHTML = '<label><input type="checkbox" checked> <span></span></label>';
    item.querySelector('span').textContent = vendor.name;
    item.querySelector('input').addEventListener('change', function (event) {
      sendCommand('updateconsentvalueforvendor', vendor.id, event.target.checked);
    });
    list.appendChild(item);
  });
}

function setColours(colours) {
  // A key such as accent becomes the custom property --accent on the root element; properties not
  // named in the call keep their earlier value.
  for (var key in colours) document.documentElement.style.setProperty('--' + key, colours[key]);
}

function bannerColorsChanged(colours) { setColours(colours); }
function pcColorsChanged(colours) { setColours(colours); }
function vendorColorsChanged(colours) { setColours(colours); }

function groupsChanged(states) {
  states.forEach(function (state) {
    var box = document.querySelector('#group-' + state.CustomGroupId + ' input');
    // Groups without a row are passed over. Setting checked from script raises no change event, so
    // the game's own update isn't sent back to it.
    if (box) box.checked = !!state.uiControlState;
  });
}

function updateScrollPosition(position) { window.scrollTo(0, position); }
function refreshDsidInfo(info) { document.body.setAttribute('data-subject', info.identifier || ''); }
function sdkListConsentsChanged(states) { reflectUnsavedChanges(states); }
function reflectUnsavedChanges(states) {}
function reflectUnsavedChangesGoogle(states) {}

window.addEventListener('scroll', function () {
  if (document.body.getAttribute('data-page') === 'preferencecenter') sendCommand('rememberposition', window.scrollY);
});
